using static Pirou.Bake.Contour;
using static Pirou.Bake.Instruments;
using static Pirou.Bake.Notes;
using static Pirou.Bake.SoundOrders;
using static Pirou.Bake.Synth;
using static Pirou.Bake.Tune;

namespace Pirou.Bake;

/// <summary>The logo, the buttons, the menus and the parents' gate. Going on rises; going back falls.</summary>
internal sealed class InterfaceSounds : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        bakery.Effect("Logo", Jingle, Bold);
        AddButtons(bakery);
        AddMenus(bakery);
        AddParentGate(bakery);
    }

    /// <summary>
    /// One, two, three and a twirl, a hop for each letter and a wink, over a chord in the intro's key that lasts until the
    /// intro begins, so that there is no silence between them.
    /// </summary>
    private static Sound Jingle()
    {
        const double Step = 0.11, HopsAt = 1.45, WinkAt = 2.15, ChordAt = 0.9;
        Sound count = Play(Marimba, Step, "C5 . E5 . G5 . A5 G5 C6+E5") + Play(Bubble, Step, "C4 . E4 . G4") * 0.6;
        Sound twirl = Play(Chime, Step / 2, "C6 E6 G6 C7") * 0.4 + Play(Ukulele, 0.015, "C4 G4 C5 E5") * 0.35 + Bass(C3, 0.6) * 0.5;
        Sound hops = Play(Bubble, 0.06, "C5 D5 E5 G5 A5") * 0.35;
        Sound wink = Play(Chime, 0.08, "G6 C7") * 0.2;

        // A pad rings on 0.4 s past its length and fades over its last half second, which ends just after the logo's last frame.
        const double Held = Logo.AppearSeconds - ChordAt - 0.2;
        Sound chord = (Pad(C4, Held) + Pad(E4, Held) * 0.7 + Pad(G4, Held) * 0.6) * 0.3;
        return (count + twirl.At(8 * Step)).InRoom() + chord.At(ChordAt) + hops.At(HopsAt) + wink.At(WinkAt);
    }

    private static void AddButtons(Bakery bakery)
    {
        bakery.Click("Click-Next", () => Play(Marimba, 0.06, "G5 C6"));
        bakery.Click("Click-Previous", () => Play(Marimba, 0.06, "G5 C5"));
        bakery.Click("Click-Replay", () => Play(Marimba, 0.05, "E5 G5 E5"));
        bakery.Click("Click-Home", () => Play(Kalimba, 0.05, "G5 E5 C5"));
        bakery.Click("Click-Close", () => Sine(0.16, Glide(G5, C5, G4)).Dying() + WoodBlock(C5) * 0.4);
        bakery.Click("Click-More", () => Play(Bubble, 0.08, "E5 A5 -"));
        bakery.Click("Click-Zoom", () => Bubble(G4, 0.15) + Marimba(G5).At(0.03) * 0.5);
        bakery.Click("Click-Touch", () => Bubble(C6));
        bakery.Click("Click-Approved", () => Play(Kalimba, 0.07, "E5 G5+C6"));
        bakery.Click("next-pre", () => Bubble(G5) * 0.7 + Marimba(C6).At(0.04));
        bakery.Click("home 1", () => Bubble(G5) * 0.7 + Play(Marimba, 0.05, ". E5 C5"));
    }

    private static void AddMenus(Bakery bakery)
    {
        bakery.Effect("Menu-Enter", () => (Play(Kalimba, 0.07, "C5 E5 G5 A5") + Play(Chime, 0.07, ". . . . C6+E6") * 0.5).InRoom());
        bakery.Effect("Menu-ZoomIn", () => (Air(0.45, Glide(500, 2200)) * 0.6 + Play(Kalimba, 0.06, "G4 C5 E5 G5 C6") * 0.5).InRoom());
        bakery.Effect("Menu-ZoomOut", () => (Air(0.45, Glide(2200, 500)) * 0.6 + Play(Kalimba, 0.06, "C6 G5 E5 C5 G4") * 0.5).InRoom());
        bakery.Effect("Menu-Swipe", () => Air(0.35, Glide(700, 1800, 1100)) + Sprinkle(5, 0.25, _ => WoodBlock(A5)) * 0.25, Soft);
        bakery.Click("Menu-Choose", () => Bubble(E5) + Marimba(A5).At(0.05) * 0.6);
        bakery.Effect("Menu-Gurgle", () => Play(Bubble, 0.1, "C4 G4 E4 C5 . G4 E5 C5 G5 -").InRoom(), Soft);
        bakery.Effect("Slide-Deep-Game", () => Air(0.3, Glide(900, 350)) + Sine(0.3, Glide(G4, C4)).Dying(attack: 0.05) * 0.7, Soft);
    }

    private static void AddParentGate(Bakery bakery)
    {
        bakery.Effect("Get-Item-1", () => Play(Chime, 0.07, "G5 C6 E6").InRoom());
        bakery.Click("Button-Game-Notification-Particle-Ping", () => Chime(A5) + Chime(E6).At(0.04) * 0.4);
        bakery.Effect("Game-Over-Dark", () => Play(Marimba, 0.12, "E4 D4 A3").InRoom());
        bakery.Effect("Wrong", () => Voice(0.13, E4, "ao").Then(Voice(0.25, Glide(C4, C4, A3), "ou"), gap: 0.05));
        bakery.Effect("Charge", () => Whistle(2, Glide(C4, C6).Wobble(8, 0.02)), Soft);
    }
}
