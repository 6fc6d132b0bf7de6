/*
 * Finds the parts of a character by name and offers one switch for each thing that can be shown,
 * hidden or made solid. Initialize must run first, because it looks up the digits, skeletons and
 * colliders that most switches act on; until then those switches do nothing. Switches for the
 * still drawings and eyes go through EachDigit, those for the skeletons go to the wander and drag
 * structures, and the rest set one object or collider directly. The switches are independent, so a
 * caller changing the look must turn the old one off as well as the new one on.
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

        /// <summary>
        /// Working list for GetEyeOpenWatchVirusPartsList: it holds the eye objects from which the
        /// pairs in m_VirusEyePartsList are made.
        /// </summary>
        private readonly List<SceneObject> m_EyeOpenWatchVirusList = [];
        private readonly List<EyeParts> m_VirusEyePartsList = [];
        private SceneObject? m_Content;
        /// <summary>
        /// Null stands for a place that the number does not have, and EachDigit skips it.
        /// </summary>
        private StaticDigitStructure? m_StaticUnitsDigitStructure;
        private StaticDigitStructure? m_StaticTensDigitStructure;
        private StaticDigitStructure? m_StaticHundredsDigitStructure;
        private AnimWanderStructure? m_AnimWanderStructure;
        private AnimDragStructure? m_AnimDragStructure;
        private BoxCollider? m_Controller2DCollider;
        private BoxCollider? m_Footprint2DCollider;

        public SceneObject? Content => m_Content;
        public StaticDigitStructure? StaticUnitsDigitStructure => m_StaticUnitsDigitStructure;
        public StaticDigitStructure? StaticTensDigitStructure => m_StaticTensDigitStructure;
        public StaticDigitStructure? StaticHundredsDigitStructure => m_StaticHundredsDigitStructure;
        public AnimWanderStructure? AnimWander_Structure => m_AnimWanderStructure;
        public AnimDragStructure? AnimDrag_Structure => m_AnimDragStructure;

        public void Initialize(NumberDigit numberDigit)
        {
            // Both eye lists must be emptied, or a second call would go on serving the eyes found
            // by the first.
            m_EyeOpenWatchVirusList.Clear();
            m_VirusEyePartsList.Clear();
            m_Content = p_Controller.Parent;
            // The colliders are kept from here on, so one added after this call is not reached by
            // the switches below.
            m_Controller2DCollider = p_Controller.Get<BoxCollider>();
            m_Footprint2DCollider = p_Footprint.Get<BoxCollider>();
            m_StaticUnitsDigitStructure = StaticDigit(Units);
            // Relies on the enum rising with the number of digits. For Two_Digits the tens are
            // built and the hundreds stay null; for Three_Digits both are built.
            m_StaticTensDigitStructure = numberDigit >= NumberDigit.Two_Digits ? StaticDigit(Tens) : null;
            m_StaticHundredsDigitStructure = numberDigit == NumberDigit.Three_Digits ? StaticDigit(Hundreds) : null;
            m_AnimWanderStructure = new(Utilities.FindGameObject(p_AnimPart, "wander"));
            // The skeleton structures are not told the number of digits; they work with whatever
            // lies under their objects.
            m_AnimDragStructure = new(Utilities.FindGameObject(p_AnimPart, "drag"));
        }

        /// <summary>
        /// A digit that has no such drawing is skipped by the null check, as in the next two
        /// switches.
        /// </summary>
        public void EnableDefaultNumber(bool status) => EachDigit(status, static (digit, on) => digit.m_DefaultNumber?.Active = on);

        public void EnableEyeShut(bool status) => EachDigit(status, static (digit, on) => digit.m_EyeShut?.Active = on);

        public void EnableEyeOpenWatch(bool status) => EachDigit(status, static (digit, on) => digit.m_EyeOpenWatch?.Active = on);

        /// <summary>
        /// The glittering eyes are switched renderer by renderer, so their objects stay active.
        /// </summary>
        public void EnableEyeGlitter(bool status) => EachDigit(status, static (digit, on) => digit.EnableEyeGlitter(on));

        public void EnableWanderSpine(bool status) => m_AnimWanderStructure?.Enable(status);

        public void EnableDragSpine(bool status) => m_AnimDragStructure?.Enable(status);

        public void EnableStaticNumber(bool status) => p_StaticPart.Active = status;

        public void EnableAnimNumber(bool status) => p_AnimPart.Active = status;

        public void EnableFootprint(bool status) => p_Footprint.Active = status;

        public void EnableControllerCollider(bool status) => m_Controller2DCollider?.Enabled = status;

        /// <summary>
        /// Affects only the collider; EnableFootprint switches the whole object.
        /// </summary>
        public void EnableFootprintCollider(bool status) => m_Footprint2DCollider?.Enabled = status;

        /// <summary>The white and the pupil of every watching eye.</summary>
        public List<EyeParts> GetEyeOpenWatchVirusPartsList()
        {
            // The pairs are built on the first call and the same list is handed out afterwards, so
            // callers share it and should not change it. While no eyes are found, each call looks
            // again.
            if (m_VirusEyePartsList.Count > 0)
                return m_VirusEyePartsList;

            EachDigit(m_EyeOpenWatchVirusList, static (digit, eyes) => eyes.AddRange(digit.m_EyeOpenWatch?.Children ?? []));
            // Each eye must have a child, the white, which in turn has a child, the pupil;
            // indexing throws if either is absent.
            foreach (SceneObject eye in m_EyeOpenWatchVirusList)
                m_VirusEyePartsList.Add(new(eye.Children[0], eye.Children[0].Children[0]));
            return m_VirusEyePartsList;
        }

        /// <summary>Turns the drawing, in whichever look, but not the body's collider.</summary>
        public void Tilt(float degrees) => p_StaticPart.LocalRotation = p_AnimPart.LocalRotation = degrees;

        /// <summary>
        /// The structure is made even if no object has that name; its parts are then null and its
        /// switches have no effect.
        /// </summary>
        private StaticDigitStructure StaticDigit(string place) => new(Utilities.FindGameObject(p_StaticPart, place));

        /// <summary>From the units up. The argument is passed through so that a change of look needs no closure.</summary>
        private void EachDigit<T>(T argument, Action<StaticDigitStructure, T> apply)
        {
            // This order also fixes the order of the watching eyes: those of the units come first,
            // those of the hundreds last.
            ReadOnlySpan<StaticDigitStructure?> digits = [m_StaticUnitsDigitStructure, m_StaticTensDigitStructure, m_StaticHundredsDigitStructure];
            foreach (StaticDigitStructure? digit in digits)
            {
                if (digit != null)
                    apply(digit, argument);
            }
        }

        /// <summary>The white of a watching eye, and its pupil.</summary>
        public sealed class EyeParts(SceneObject outter, SceneObject inner)
        {
            private readonly SceneObject m_Outter = outter;
            private readonly SceneObject m_Inner = inner;

            public SceneObject Outter => m_Outter;
            public SceneObject Inner => m_Inner;
        }
    }
}
