/*
 * Spawns the robots on demand and gives each the character it carries. Each Trigger method keeps a
 * robot that is still alive or makes a new one, then activates it. The black robot looks for the
 * chosen number, while the pink ones take places 0, 1 and 2 of m_NumberControllerList.
 * BotChangeScene does the carrying from there on.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

// The black robot that fetches the chosen number, and the pink ones that bring the sum. Each is made once, when first called.
public sealed partial class GameManager_Pirou123_New
{
    public const string m_BlackBot_Drag_PrefabPath = "Prefabs/BotChangeScene/BlackBot_Drag_Center";
    public const string m_PinkBot_Drop_PrefabPath = "Prefabs/BotChangeScene/PinkBot_Center_Drop";

    private BotChangeScene? m_BlackBot_Drag_Center;
    private BotChangeScene? m_PinkBot_Left_Drop;
    private BotChangeScene? m_PinkBot_Center_Drop;
    private BotChangeScene? m_PinkBot_Right_Drop;

    public BotChangeScene? BlackBotDragCenter => m_BlackBot_Drag_Center;
    public BotChangeScene? PinkBotLeftDrop => m_PinkBot_Left_Drop;
    public BotChangeScene? PinkBotCenterDrop => m_PinkBot_Center_Drop;
    public BotChangeScene? PinkBotRightDrop => m_PinkBot_Right_Drop;

    public Routine TriggerBlackBot()
    {
        // A destroyed robot counts as none, so a later call spawns another.
        m_BlackBot_Drag_Center = m_BlackBot_Drag_Center.Live() ?? SpawnBlackBot();
        m_BlackBot_Drag_Center?.Object.Active = true;
        yield break;
    }

    public Routine TriggerPinkbot_LeftDrop()
    {
        // Only a first call waits a frame; once the robot exists it is shown at once.
        if (!m_PinkBot_Left_Drop.Exists())
            yield return Wait.Frame;

        // Asked again, since equal addends both call for this robot in one frame.
        m_PinkBot_Left_Drop = ShowPinkBot(m_PinkBot_Left_Drop, "PinkBot_Left_Drop", carried: 0, offset: 50);
    }

    public Routine TriggerPinkbot_CenterDrop()
    {
        m_PinkBot_Center_Drop = ShowPinkBot(m_PinkBot_Center_Drop, "PinkBot_Center_Drop", carried: 1, offset: 100);
        yield break;
    }

    public Routine TriggerPinkbot_RightDrop()
    {
        m_PinkBot_Right_Drop = ShowPinkBot(m_PinkBot_Right_Drop, "PinkBot_Right_Drop", carried: 2, offset: 50);
        yield break;
    }

    private static BotChangeScene? SpawnBot(string path) => Assets.Template(path)?.Spawn(Vector3.Zero).Get<BotChangeScene>();

    private BotChangeScene? SpawnBlackBot()
    {
        BotChangeScene? bot = SpawnBot(m_BlackBot_Drag_PrefabPath);
        // If the value stands twice in the list the last one is carried, just as CreateCountNumber
        // keeps the last match as the primary number. With no match the robot comes without a
        // character and ignores its drag event.
        if (bot != null && m_NumberControllerList.FindLast(number => number.NumberValue == m_ChosenNumber) is { } chosen)
        {
            bot.AttachedNumber = chosen;
            // The robot stands at x 0 for a two-digit number and at x 100 for any other.
            bot.Object.Position = new(chosen.NumberDigit == NumberDigit.Two_Digits ? 0 : 100, 0, 0);
        }

        return bot;
    }

    private BotChangeScene? SpawnPinkBot(string name, NumberController carried, float offset)
    {
        if (SpawnBot(m_PinkBot_Drop_PrefabPath) is not { } bot)
            return null;
        bot.Object.Name = name;
        // ProcessSpine reads this and the next value to pick the joint and start the following, so
        // both must be set before the skeleton is reported as built.
        bot.AttachedNumber = carried;
        bot.AttachAtStart = true;
        // BotChangeScene moves the character only in height, so the robot is lined up with it
        // here: a character at x 300 and an offset of 50 put the robot at 350.
        bot.Object.Position = new(carried.p_NumberStructure.p_Controller.Position.X + offset, 0, 0);
        return bot;
    }

    private BotChangeScene? ShowPinkBot(BotChangeScene? existing, string name, int carried, float offset)
    {
        // The list is indexed only when a robot has to be made, and it must then reach as far as
        // the carried place.
        BotChangeScene? bot = existing.Live() ?? SpawnPinkBot(name, m_NumberControllerList[carried], offset);
        // The black robot's builder is handed over before the pink robot is activated; without a
        // black robot the field stays as it was.
        if (m_BlackBot_Drag_Center.Live()?.Get<SpineCreateRuntime_Pirou123New>() is { } built)
            bot?.Get<SpineCreateRuntime_Pirou123New>()?.reusedSpineRuntime = built;
        bot?.Object.Active = true;
        return bot;
    }
}
