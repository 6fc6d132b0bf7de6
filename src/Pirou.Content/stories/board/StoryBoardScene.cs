/*
 * Builds the story scene around one StoryBoard, which is made first because both its player object
 * and the picker need it; the picker also fills in several of the board's fields as it is built.
 */
namespace Pirou.Content;

/// <summary>The story that rewards a number.</summary>
internal sealed class StoryBoardScene : IContent
{
    public void AddTo(Catalog catalog) => catalog.AddScene(GlobalDefine.MORVEX123_STORYBOARD, Build, wayOut: GlobalDefine.MORVEX123_MENU_100);

    private static SceneObject[] Build()
    {
        SceneObject camera = Parts.MainCamera();
        var board = new StoryBoard();
        return
        [
            camera,
            Parts.Music("Story"),
            StoryPlayers.Equipped("StoryBoard", board, camera),
            Ui.Shell(TopBar.Back, shell => [DirectionPanel.Build(shell)]),
            StoryPicker.Build(board),
        ];
    }
}
