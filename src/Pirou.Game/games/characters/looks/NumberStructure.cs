/*
 * Gives access to a character's parts and switches what is seen of them and what can be touched.
 * Initialize comes first: it fills an array with one structure for each digit of the number, units
 * first, and builds the wander and drag structures. The still drawings and eyes are then switched
 * by a pass over that array, while the skeleton switches pass their flag on. Before Initialize the
 * array is empty, so the digit switches do nothing and the digit properties return null.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

public sealed partial class NumberController
{
    /// <summary>A character's parts, found by name, and the switches of its six looks.</summary>
    public sealed partial class NumberStructure
    {
        private const string Units = "units_digit", Tens = "tens_digit", Hundreds = "hundreds_digit";

        public required SceneObject p_StaticPart;
        public required SceneObject p_AnimPart;
        public required SceneObject p_Footprint;

        /// <summary>The body, which the child grabs.</summary>
        public required SceneObject p_Controller;

        public required SceneObject p_Pronounce;

        private readonly List<EyeParts> m_VirusEyePartsList = [];
        /// <summary>
        /// The index is the place: 0 for units, 1 for tens, 2 for hundreds.
        /// </summary>
        private StaticDigitStructure[] digits = [];
        private SceneObject? m_Content;
        private AnimWanderStructure? m_AnimWanderStructure;
        private AnimDragStructure? m_AnimDragStructure;

        public SceneObject? Content => m_Content;
        public StaticDigitStructure? StaticUnitsDigitStructure => digits.ElementAtOrDefault(0);
        public StaticDigitStructure? StaticTensDigitStructure => digits.ElementAtOrDefault(1);
        /// <summary>
        /// A number with fewer than three digits has no element here, so the result is null rather
        /// than an exception.
        /// </summary>
        public StaticDigitStructure? StaticHundredsDigitStructure => digits.ElementAtOrDefault(2);
        public AnimWanderStructure? AnimWander_Structure => m_AnimWanderStructure;
        public AnimDragStructure? AnimDrag_Structure => m_AnimDragStructure;

        public void Initialize(NumberDigit numberDigit)
        {
            string[] places = [Units, Tens, Hundreds];
            // Clearing makes the next request for the eyes gather them from the new digits.
            m_VirusEyePartsList.Clear();
            m_Content = p_Controller.Parent;
            // Depends on the enum's numeric values: a value of 1 takes two places, units and tens.
            // Take stops at the three places there are, even for a larger value.
            digits = [.. places.Take((int)numberDigit + 1).Select(place => new StaticDigitStructure(Utilities.FindGameObject(p_StaticPart, place)))];
            m_AnimWanderStructure = new(Utilities.FindGameObject(p_AnimPart, "wander"));
            m_AnimDragStructure = new(Utilities.FindGameObject(p_AnimPart, "drag"));
        }

        public void EnableDefaultNumber(bool status) => EachDigit(status, static (digit, on) => digit.m_DefaultNumber?.Active = on);

        public void EnableEyeShut(bool status) => EachDigit(status, static (digit, on) => digit.m_EyeShut?.Active = on);

        public void EnableEyeOpenWatch(bool status) => EachDigit(status, static (digit, on) => digit.m_EyeOpenWatch?.Active = on);

        public void EnableEyeGlitter(bool status) => EachDigit(status, static (digit, on) => digit.EnableEyeGlitter(on));

        public void EnableWanderSpine(bool status) => m_AnimWanderStructure?.Enable(status);

        public void EnableDragSpine(bool status) => m_AnimDragStructure?.Enable(status);

        public void EnableStaticNumber(bool status) => p_StaticPart.Active = status;

        public void EnableAnimNumber(bool status) => p_AnimPart.Active = status;

        public void EnableFootprint(bool status) => p_Footprint.Active = status;

        /// <summary>
        /// The collider is looked up at each call, so one added or replaced after Initialize is
        /// still found; without one the call does nothing.
        /// </summary>
        public void EnableControllerCollider(bool status) => p_Controller.Get<BoxCollider>()?.Enabled = status;

        public void EnableFootprintCollider(bool status) => p_Footprint.Get<BoxCollider>()?.Enabled = status;

        /// <summary>The white and the pupil of every watching eye.</summary>
        public List<EyeParts> GetEyeOpenWatchVirusPartsList()
        {
            if (m_VirusEyePartsList.Count == 0)
            {
                // Runs through the digits from the units up, and through each digit's eyes in
                // child order. An eye needs a child for the white and a grandchild for the pupil,
                // or the indexing throws. The result is kept and shared between callers; an empty
                // one is looked for again at the next call.
                m_VirusEyePartsList.AddRange(
                    from digit in digits
                    from eye in digit.m_EyeOpenWatch?.Children ?? []
                    select new EyeParts(eye.Children[0], eye.Children[0].Children[0]));
            }

            return m_VirusEyePartsList;
        }

        /// <summary>Turns the drawing, in whichever look, but not the body's collider.</summary>
        public void Tilt(float degrees) => p_StaticPart.LocalRotation = p_AnimPart.LocalRotation = degrees;

        private void EachDigit(bool status, Action<StaticDigitStructure, bool> apply)
        {
            // A digit is always present in the array, but its parts may be null, so the actions
            // passed in check for that themselves.
            foreach (StaticDigitStructure digit in digits)
                apply(digit, status);
        }

        /// <summary>
        /// Being a record, two pairs with equal objects compare as equal.
        /// </summary>
        public sealed record EyeParts(SceneObject Outter, SceneObject Inner);
    }
}
