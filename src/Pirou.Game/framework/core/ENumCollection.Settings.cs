namespace Pirou.Game;

// The values that the studio's settings cache stores by name.
public static partial class ENumCollection
{
    public enum GameplayScene { MainMenu, Activity, Practice }

    public enum ActivityName { None, Puzzle, CardMatching, Piano, Dance, Painting, Tracing, Common }

    public enum TraceItemChoiceScene { Title, Character }

    public enum TraceItemTitle { Tracing_Form_Alphabet, Tracing_Form_Shape, Tracing_Form_Number123 }

    public enum TraceItemAlphabet { A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z }

    public enum TraceItemShape { Arrow, Circle, Crescent, Heart, Oval, Pentagon, Rectangle, Square, Star, Triangle }

    public enum TraceItemNumber123 { Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine }

    public enum FeatureGameStartStatus { ItemChoice, Play }

    public enum ZANDREL_LANGUAGE { NONE = -1, ENGLISH, VIETNAMESE }

    /// <summary>This app shows no such popup; other apps' kinds are read by number.</summary>
    public enum POPUP_CONNECTION_STATUS_TYPE { NONE }
}
