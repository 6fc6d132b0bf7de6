/*
 * Holds sound names taken from an already parsed JSON dictionary, with single names for most
 * sounds and lists for the match and black bot sounds. LoadJson walks a fixed sequence of keys
 * through local helpers that write straight into the backing fields, and SaveJson builds a new
 * dictionary from those fields. Loading can stop partway, so an instance may be only partly
 * filled, and readers of the properties must allow for null.
 */
namespace Pirou.Game;

/// <summary>The clip names of the interface and game sounds. A name is null until its key has been read.</summary>
public sealed class SoundConfigData
{
    private string? m_EnterMenu;
    private string? m_ZoomIn;
    private string? m_ZoomOut;
    private string? m_SwipeMenu;
    private string? m_Choose_Menu_Number;
    private string? m_Touch;
    private string? m_CloseBtnX;
    private string? m_MoreBtn;
    private string? m_NextBtn;
    private string? m_PreviousBtn;
    private string? m_ReplayBtn;
    private string? m_HomeBtn;
    private string? m_MenuZoomBtn;
    private string? m_Counter;
    private string? m_CounterDone;
    private string? m_FinalBotTouch;
    /// <summary>
    /// These lists stay null until a list value is read for them, so null means not loaded while an
    /// empty list means loaded with no entries.
    /// </summary>
    private List<string>? m_CorrectMatchList;
    private List<string>? m_IncorrectMatchList;
    private List<string>? m_BlackBotTouchList;
    private List<string>? m_BlackBotIdleList;

    public string? EnterMenu { get => m_EnterMenu; set => m_EnterMenu = value; }
    public string? ZoomIn { get => m_ZoomIn; set => m_ZoomIn = value; }
    public string? ZoomOut { get => m_ZoomOut; set => m_ZoomOut = value; }
    public string? SwipeMenu { get => m_SwipeMenu; set => m_SwipeMenu = value; }
    public string? Choose_Menu_Number { get => m_Choose_Menu_Number; set => m_Choose_Menu_Number = value; }
    public string? Touch { get => m_Touch; set => m_Touch = value; }
    public string? CloseBtnX { get => m_CloseBtnX; set => m_CloseBtnX = value; }
    public string? MoreBtn { get => m_MoreBtn; set => m_MoreBtn = value; }
    public string? NextBtn { get => m_NextBtn; set => m_NextBtn = value; }
    public string? PreviousBtn { get => m_PreviousBtn; set => m_PreviousBtn = value; }
    public string? ReplayBtn { get => m_ReplayBtn; set => m_ReplayBtn = value; }
    public string? HomeBtn { get => m_HomeBtn; set => m_HomeBtn = value; }
    public string? MenuZoomBtn { get => m_MenuZoomBtn; set => m_MenuZoomBtn = value; }
    public string? Counter { get => m_Counter; set => m_Counter = value; }
    public string? CounterDone { get => m_CounterDone; set => m_CounterDone = value; }
    public string? FinalBotTouch { get => m_FinalBotTouch; set => m_FinalBotTouch = value; }
    public List<string>? CorrectMatchList { get => m_CorrectMatchList; set => m_CorrectMatchList = value; }
    public List<string>? IncorrectMatchList { get => m_IncorrectMatchList; set => m_IncorrectMatchList = value; }
    public List<string>? BlackBotTouchList { get => m_BlackBotTouchList; set => m_BlackBotTouchList = value; }
    public List<string>? BlackBotIdleList { get => m_BlackBotIdleList; set => m_BlackBotIdleList = value; }

    /// <summary>A missing key costs one error line; a value that cannot be read ends the reading.</summary>
    public void LoadJson(Dictionary<string, object?>? dictionary)
    {
        // Without a dictionary nothing is logged and the fields keep what they held before.
        if (dictionary is null)
            return;

        // Shared with the helpers below so that the catch block can name the key that was being
        // read when the conversion failed.
        string currentKey = "";
        try
        {
            // The fields are passed by ref because a property cannot be, so each value is stored
            // as soon as it is read. The order of these calls decides what survives a failure.
            ReadName("EnterMenu", ref m_EnterMenu);
            ReadName("ZoomIn", ref m_ZoomIn);
            ReadName("ZoomOut", ref m_ZoomOut);
            ReadName("SwipeMenu", ref m_SwipeMenu);
            ReadName("Choose_Menu_Number", ref m_Choose_Menu_Number);
            ReadName("Touch", ref m_Touch);
            ReadList("CorrectMatch", ref m_CorrectMatchList);
            ReadList("IncorrectMatch", ref m_IncorrectMatchList);
            ReadList("BlackBotTouch", ref m_BlackBotTouchList);
            ReadList("BlackBotIdle", ref m_BlackBotIdleList);
            ReadName("CloseBtnX", ref m_CloseBtnX);
            ReadName("MoreBtn", ref m_MoreBtn);
            ReadName("NextBtn", ref m_NextBtn);
            ReadName("PreviousBtn", ref m_PreviousBtn);
            ReadName("ReplayBtn", ref m_ReplayBtn);
            ReadName("Counter", ref m_Counter);
            ReadName("CounterDone", ref m_CounterDone);
            ReadName("HomeBtn", ref m_HomeBtn);
            ReadName("MenuZoomBtn", ref m_MenuZoomBtn);
            ReadName("FinalBotTouch", ref m_FinalBotTouch);
        }
        catch (FormatException error)
        {
            // Only a FormatException ends here; other exceptions reach the caller. If the value of
            // Touch fails, the five names read before it are kept, and Touch and everything after
            // it keep their earlier values, which are null on a fresh instance.
            Log.Info($"[SoundConfigData] Error with exception value = {currentKey} - message = {error.Message}");
        }

        bool Has(string key)
        {
            // Set before the lookup and before the caller converts the value, so that a later
            // failure is reported under the right key.
            currentKey = key;
            bool found = dictionary.ContainsKey(key);
            if (!found)
                Log.Error($"[SoundConfigData] Error: key {key} not found!");
            return found;
        }

        void ReadName(string key, ref string? name)
        {
            // A missing key leaves the field as it was, so loading over a filled instance keeps
            // the old name.
            if (Has(key))
                name = ConfigJson.Text(dictionary[key]);
        }

        void ReadList(string key, ref List<string>? names)
        {
            // A value that is present but is not a list is skipped without a log line, and the
            // field keeps its earlier content; only a missing key is reported.
            if (!Has(key) || dictionary[key] is not List<object?> elements)
                return;
            // The new list replaces the old one before its elements are converted. If the third
            // element fails, the field is left with the first two.
            names = [];
            foreach (object? element in elements)
                names.Add(ConfigJson.Text(element));
        }
    }

    /// <summary>
    /// Names that were not loaded are written as null, while lists that were not loaded become
    /// empty lists. Loaded lists are put in by reference, so changing one in the result changes
    /// this object too.
    /// </summary>
    public Dictionary<string, object?> SaveJson() => new()
    {
        ["EnterMenu"] = m_EnterMenu,
        ["ZoomIn"] = m_ZoomIn,
        ["ZoomOut"] = m_ZoomOut,
        ["SwipeMenu"] = m_SwipeMenu,
        ["Choose_Menu_Number"] = m_Choose_Menu_Number,
        ["Touch"] = m_Touch,
        ["CloseBtnX"] = m_CloseBtnX,
        ["MoreBtn"] = m_MoreBtn,
        ["NextBtn"] = m_NextBtn,
        ["PreviousBtn"] = m_PreviousBtn,
        ["ReplayBtn"] = m_ReplayBtn,
        ["HomeBtn"] = m_HomeBtn,
        ["Counter"] = m_Counter,
        ["CounterDone"] = m_CounterDone,
        ["FinalBotTouch"] = m_FinalBotTouch,
        ["CorrectMatchList"] = m_CorrectMatchList ?? [],
        ["IncorrectMatchList"] = m_IncorrectMatchList ?? [],
        ["BlackBotTouch"] = m_BlackBotTouchList ?? [],
        ["BlackBotIdle"] = m_BlackBotIdleList ?? [],
    };
}
