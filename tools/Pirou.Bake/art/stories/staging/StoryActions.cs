/*
 * Turns the action name in a story's row into the object that stages it. Story.From looks the name
 * up here, faults the row if it is missing, then asks the action's Suits whether it can show the
 * row's number. A new action can be named in the table only once it has an entry here.
 */
namespace Pirou.Bake;

/// <summary>The actions that the story table can name.</summary>
internal static class StoryActions
{
    /// <summary>
    /// One instance serves every story that names it, so state kept in an action would carry over
    /// between stories. Keys match by exact case, and a repeated key would silently replace the
    /// earlier entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, StoryAction> ByName = new Dictionary<string, StoryAction>
    {
        ["blow"] = new BlowAction(),
        ["bounce"] = new BounceAction(),
        ["bubble"] = new BubbleAction(),
        ["burrow"] = new BurrowAction(),
        ["conjure"] = new ConjureAction(),
        ["deliver"] = new DeliverAction(),
        ["drive"] = new DriveAction(),
        ["firework"] = new FireworkAction(),
        ["fly"] = new FlyAction(),
        ["grow"] = new GrowAction(),
        ["harvest"] = new HarvestAction(),
        ["hatch"] = new HatchAction(),
        ["launch"] = new LaunchAction(),
        ["leap"] = new LeapAction(),
        ["parachute"] = new ParachuteAction(),
        ["parade"] = new ParadeAction(),
        ["roll"] = new RollAction(),
        ["slide"] = new SlideAction(),
        ["swim"] = new SwimAction(),
        ["train"] = new TrainAction(),
        ["unwrap"] = new UnwrapAction(),

        // Each of these is for one number.
        ["spout"] = new WhaleSpout(),
        ["seesaw"] = new Seesaw(),
        ["countdown"] = new Countdown(),
        ["brood"] = new Brood(),
        ["chase"] = new Chase(),
        ["express"] = new Express(),
        ["rainbow"] = new RainbowChoir(),
        ["figure-eight"] = new FigureEight(),
        ["watering"] = new Watering(),
        ["skittles"] = new Skittles(),
        ["nightfall"] = new Nightfall(),
        ["gala"] = new Gala(),
    };
}
