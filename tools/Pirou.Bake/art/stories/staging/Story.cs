namespace Pirou.Bake;

/// <summary>A row of the table with its names looked up.</summary>
internal sealed record Story(StoryRow Row, Thing Thing, Setting Setting, StoryAction Action, Seat Seat)
{
    public int Number => Row.Number;

    /// <exception cref="FormatException">The row names something that does not exist, or an action that cannot show its number.</exception>
    public static Story From(StoryRow row)
    {
        var story = new Story(
            row,
            Things.All.FirstOrDefault(thing => thing.Name == row.Thing) ?? throw row.Fault($"there is no thing '{row.Thing}'"),
            Settings.All.FirstOrDefault(setting => setting.Name == row.Setting) ?? throw row.Fault($"there is no setting '{row.Setting}'"),
            StoryActions.ByName.GetValueOrDefault(row.Action) ?? throw row.Fault($"there is no action '{row.Action}'"),
            Seat.ByName.GetValueOrDefault(row.Seat) ?? throw row.Fault($"there is no seat '{row.Seat}'"));
        return story.Action.Suits(row.Number) ? story : throw row.Fault($"the action '{row.Action}' cannot stage {row.Number} things");
    }
}
