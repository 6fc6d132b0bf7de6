/*
 * Registers the pictures of the parents' panels with the bakery, in three atlases: the large card
 * pieces, the small pieces and the hold button's ring with its hint. The drawing is left to
 * PanelArt, FlagArt, LanguageNames and other art classes, and a recipe here adds only a name, a
 * title, a colour or a scale. The flags and names come from one loop over FlagArt.All.
 */
namespace Pirou.Bake;

/// <summary>The art of the language panel, the two gates and the banner.</summary>
internal sealed class ParentsRecipes : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        bakery.Atlas("parents/card", 0.7f).Add("card", PanelArt.Card).Add("tray", PanelArt.Tray).Add("clouds", PanelArt.Clouds);

        // The halo is drawn at the same FlagArt.Scale as the flags. The two are separate pictures,
        // so a different scale for either would spoil the fit.
        AtlasRecipe pieces = bakery.Atlas("parents/pieces", 0.94f)
            .Add("title-language", pen => PanelArt.Ribbon(pen, "Language", Palette.Orange, ParentIcons.Globe))
            .Add("title-gate", pen => PanelArt.Ribbon(pen, "Ask a grown-up", Palette.Purple, ParentIcons.Lock))
            .Add("for-parents", pen => PanelArt.Caption(pen, Lettering.Shape("For parents"), 0.42f))
            .Add("halo", pen => pen.At(0, 0, () => FlagArt.Halo(pen), FlagArt.Scale))
            .Add("friends", pen => ButtonArt.Button(pen, Palette.Pink, ParentIcons.Friends))
            .Add("films", pen => ButtonArt.Button(pen, Palette.Purple, ParentIcons.Films))
            .Add("info", pen => ButtonArt.Button(pen, Palette.Sky, ParentIcons.Info))
            .Add("collar", PanelArt.Collar)
            .Add("sweet", PanelArt.Sweet)
            .Add("shine", PanelArt.Shine)
            .Add("plaque", PanelArt.Plaque)
            .Add("padlock", PanelArt.Padlock)
            .Add("robot-pink", RobotArt.Robot(RobotArt.Pink).Draw)
            .Add("robot-blue", RobotArt.Robot(RobotArt.Blue).Draw);
        foreach ((string language, Action<Pen> design) in FlagArt.All)
        {
            // Each pass has its own language and design, so the lambdas keep the right pair
            // whenever they are run.
            pieces.Add($"flag-{language}", pen => pen.At(0, 0, () => FlagArt.Flag(pen, design), FlagArt.Scale))
                .Add($"name-{language}", pen => PanelArt.Caption(pen, LanguageNames.Of(language), 0.34f));
        }

        bakery.Atlas("parents/hold")
            .Add("ring", PanelArt.Ring)
            .Add("hint", pen => PanelArt.Caption(pen, Lettering.Shape("Hold each button to fill its ring"), 0.55f));
    }
}
