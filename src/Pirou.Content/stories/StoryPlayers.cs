namespace Pirou.Content;

/// <summary>What the story scene and the TV screen both give their player.</summary>
internal static class StoryPlayers
{
    /// <summary>The player on its object, with the stories' data and a source for their sentences.</summary>
    public static SceneObject Equipped(string name, StoryPlayer player, SceneObject camera)
    {
        player.m_MainCam = camera.Need<Camera>();
        return new(name, player, new SoundSource());
    }
}
