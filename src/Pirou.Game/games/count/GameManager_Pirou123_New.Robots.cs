using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

// The black robot that fetches the chosen number, and the pink ones that bring the sum. Each is made once, when first called.
public sealed partial class GameManager_Pirou123_New
{
    public const string m_BlackBot_Drag_PrefabPath = "Prefabs/BotChangeScene/BlackBot_Drag_Center";
    public const string m_PinkBot_Drop_PrefabPath = "Prefabs/BotChangeScene/PinkBot_Center_Drop";

    public BotChangeScene? BlackBotDragCenter { get; private set; }
    public BotChangeScene? PinkBotLeftDrop { get; private set; }
    public BotChangeScene? PinkBotCenterDrop { get; private set; }
    public BotChangeScene? PinkBotRightDrop { get; private set; }

    public Routine TriggerBlackBot()
    {
        BlackBotDragCenter = BlackBotDragCenter.Live() ?? SpawnBlackBot();
        BlackBotDragCenter?.Object.Active = true;
        yield break;
    }

    public Routine TriggerPinkbot_LeftDrop()
    {
        if (!PinkBotLeftDrop.Exists())
            yield return Wait.Frame;

        // Asked again, since equal addends both call for this robot in one frame.
        PinkBotLeftDrop = ShowPinkBot(PinkBotLeftDrop, "PinkBot_Left_Drop", carried: 0, offset: 50);
    }

    public Routine TriggerPinkbot_CenterDrop()
    {
        PinkBotCenterDrop = ShowPinkBot(PinkBotCenterDrop, "PinkBot_Center_Drop", carried: 1, offset: 100);
        yield break;
    }

    public Routine TriggerPinkbot_RightDrop()
    {
        PinkBotRightDrop = ShowPinkBot(PinkBotRightDrop, "PinkBot_Right_Drop", carried: 2, offset: 50);
        yield break;
    }

    private static BotChangeScene? SpawnBot(string path) => Assets.Template(path)?.Spawn(Vector3.Zero).Get<BotChangeScene>();

    private BotChangeScene? SpawnBlackBot()
    {
        BotChangeScene? bot = SpawnBot(m_BlackBot_Drag_PrefabPath);
        if (bot != null && NumberControllerList.FindLast(number => number.NumberValue == ChosenNumber) is { } chosen)
        {
            bot.AttachedNumber = chosen;
            bot.Object.Position = new(chosen.NumberDigit == NumberDigit.Two_Digits ? 0 : 100, 0, 0);
        }

        return bot;
    }

    private BotChangeScene? SpawnPinkBot(string name, NumberController carried, float offset)
    {
        if (SpawnBot(m_PinkBot_Drop_PrefabPath) is not { } bot)
            return null;
        bot.Object.Name = name;
        bot.AttachedNumber = carried;
        bot.AttachAtStart = true;
        bot.Object.Position = new(carried.p_NumberStructure.p_Controller.Position.X + offset, 0, 0);
        return bot;
    }

    private BotChangeScene? ShowPinkBot(BotChangeScene? existing, string name, int carried, float offset)
    {
        BotChangeScene? bot = existing.Live() ?? SpawnPinkBot(name, NumberControllerList[carried], offset);
        if (BlackBotDragCenter.Live()?.Get<SpineCreateRuntime_Pirou123New>() is { } built)
            bot?.Get<SpineCreateRuntime_Pirou123New>()?.reusedSpineRuntime = built;
        bot?.Object.Active = true;
        return bot;
    }
}
