/*
 * Shows a promotion banner and opens a store page when it is clicked. With LoadConfigFromServer
 * set, OnStart runs a chain: GetConfig fetches the list, ParseData reads it, randomAppPromote
 * picks an entry, and GetImage fetches its picture and wires the button. Otherwise the banner uses
 * the picture and address it already has. A click goes to the verification dialog, which is handed
 * OpenURL as its callback.
 */
namespace Pirou.Game;

/// <summary>A banner for one of the studio's other apps, picked from a downloaded list. Its store page is behind the parental gate.</summary>
public sealed class AppPromote_Pirou123_New : Component
{
    /// <summary>From this screen width in pixels on, the larger picture is fetched.</summary>
    private const int WideScreen = 1300;

    public SceneObject? CanvasPromote;

    /// <summary>Its object also carries the button.</summary>
    public UiImage? Img;

    public bool AutoShowAppPromote;
    public bool LoadConfigFromServer;
    public string urlConfig = Addresses.PromotionList;
    public string urlImg = Addresses.PromotionPicture;
    public string urlApp = Addresses.AndroidStore;
    public string urlAppleApp = Addresses.AppleStore;
    public string urlAmazonApp = Addresses.AmazonStore;
    /// <summary>
    /// Means that an attempt to load has ended, not that it succeeded. Until then clicks are
    /// ignored, unless nothing is to be loaded.
    /// </summary>
    public bool getConfigDone;
    public List<AppConfig> listAppPromote = [];

    public void ShowAppPromote(bool status) => CanvasPromote?.Active = status;

    /// <summary>
    /// Adds a handler at each call, so it must run once per banner; after a second call one click
    /// would be handled twice.
    /// </summary>
    public void SetupEventButton() => Img?.Get<Button>()?.Clicked += OnPromoteClick;

    public void OnPromoteClick()
    {
        if (getConfigDone || !LoadConfigFromServer)
            UIController_Pirou123_New.Instance?.ShowDialogVerify(OpenURL);
    }

    public void OpenURL() => Browser.Open(urlApp);

    public void OpenAppleURL() => Browser.Open(urlAppleApp);

    public void OpenAmazonURL() => Browser.Open(urlAmazonApp);

    public Routine GetConfig()
    {
        Request<string> list = Web.FetchText(urlConfig);
        while (!list.IsDone)
            yield return Wait.Frame;

        if (!list.Succeeded)
            Log.Info($"The banner's list did not come: {list.Error}");
        ParseData(list.Result);
        getConfigDone = true;
    }

    public void ParseData(string? data)
    {
        if (ConfigJson.Parse(data) is not { } root)
            return;

        // Adds to the list rather than replacing it; OnStart empties it beforehand. The count is
        // checked because there must be an entry to pick.
        listAppPromote.AddRange(ConfigJson.Items(ConfigJson.Members(root).GetValueOrDefault("ListApp")).Select(ReadApp));
        if (listAppPromote.Count > 0)
            randomAppPromote();
    }

    public void randomAppPromote()
    {
        AppConfig app = Rng.Pick(listAppPromote);
        // The parts are joined as they are, so the folder must end in a slash. A screen 1299
        // pixels wide takes the picture from 2x/, one of 1300 from 4x/.
        urlImg = app.urlImg + (Screen.Width < WideScreen ? "2x/" : "4x/") + app.nameImg;
        (urlApp, urlAppleApp) = (app.urlStore, app.urlAppleStore);
        Scheduler.Run(GetImage(), owner: this);
    }

    /// <summary>A picture that fails leaves the banner as it was.</summary>
    public Routine GetImage()
    {
        Request<DataAsset> picture = Web.FetchPicture(urlImg);
        while (!picture.IsDone)
            yield return Wait.Frame;

        getConfigDone = true;
        if (picture.Result is null)
        {
            Log.Info($"The banner's picture did not come: {picture.Error}");
            yield break;
        }

        if (AutoShowAppPromote)
            ShowAppPromote(true);
        if (Img is null)
            yield break;

        var texture = Texture.FromPng(picture.Result);
        Img.Sprite = Sprite.Of(texture, texture.Size, pivot: Vector2.Zero);
        // The banner is laid out at half the picture's pixels: one of 600 by 200 takes up 300 by
        // 100.
        Img.Get<UiRect>()?.SizeDelta = texture.Size / 2;
        Img.Object.LocalScale = Vector3.One;
        // Wired only now, so a downloaded banner cannot be clicked through before its picture is
        // in place.
        SetupEventButton();
    }

    protected override void OnStart()
    {
        if (!LoadConfigFromServer)
        {
            ShowAppPromote(AutoShowAppPromote);
            if (AutoShowAppPromote)
                SetupEventButton();
            return;
        }

        (urlConfig, listAppPromote) = (Addresses.PromotionList, []);
        if (!WebBrowser.IsWebAddress(urlConfig, out _))
            Log.Warning("Cannot Load AppPromote");
        Scheduler.Run(GetConfig(), owner: this);
    }

    private static AppConfig ReadApp(object? entry)
    {
        // A member that is missing or is not a string becomes empty text, so one incomplete entry
        // does not stop the rest from being read.
        string Text(string key) => ConfigJson.Members(entry).GetValueOrDefault(key) as string ?? "";
        return new(Text("Text"), Text("ImgUrl"), Text("ImgName"), Text("GoogleStoreUrl"), Text("AppleStoreUrl"));
    }

    /// <param name="urlImg">The folder of the app's pictures.</param>
    public readonly record struct AppConfig(string appName, string urlImg, string nameImg, string urlStore, string urlAppleStore);
}
