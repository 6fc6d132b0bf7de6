/*
 * Spawns the keeper that holds a number's sequence without opening any scene, and can run its
 * preloading to the end.
 */
namespace Pirou.Tests;

/// <summary>The keeper as the touch game leaves it, without playing the touch game.</summary>
internal static class CountKeeper
{
    public static DataManager_Pirou123_New Start(HeadlessGame game, int number)
    {
        // The number is stored before the keeper is spawned, so its first frame already finds it.
        UserCache_Pirou123_New.SetCurrentNumberPlayed(number);
        DataManager_Pirou123_New keeper = new SceneObject("Keeper").Spawn().Add(new DataManager_Pirou123_New());
        game.Step();
        return keeper;
    }

    public static void Preload(HeadlessGame game, int number)
    {
        DataManager_Pirou123_New keeper = Start(game, number);
        RunningRoutine preloading = keeper.Run(keeper.PreloadCountGO());
        game.WaitUntil(() => preloading.IsDone);
    }
}
