namespace Pirou.Playtest;

/// <summary>The direction panel over a sparse story and the fullest one, and the hidden picker.</summary>
internal sealed class DirectionPanelShots : IShotScript
{
    public string Name => "direction-panel";

    public void Shoot(Studio studio)
    {
        using var game = new HeadlessGame(studio.Setup);
        foreach (int number in (int[])[3, 47, 100])
        {
            game.Open(GlobalDefine.MORVEX123_STORYBOARD, number);
            StoryChild.Watch(game, number);
            studio.Snap($"{number}");
        }

        game.Find<StoryBoard>().ClickOk();
        game.Step();
        studio.Snap("picker");
    }
}
