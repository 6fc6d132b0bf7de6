namespace Pirou.Content;

/// <summary>What the story scene and the TV screen both give their player.</summary>
internal static class StoryPlayers
{
    /// <summary>The player on its object, with the stories' data and a source for their sentences.</summary>
    public static SceneObject Equipped(string name, StoryPlayer player, SceneObject camera)
    {
        player.m_MainCam = camera.Need<Camera>();
        player.m_PrefabsNumberText = StoryData.NumberText;
        player.m_ConfigBGColor = StoryData.Colors();
        player.p_BGInfoList = StoryData.Backgrounds();
        player.p_SentenceVoiceList = StoryData.Sentences();
        return new(name, player, new SoundSource());
    }
}
