namespace Pirou.Design;

/// <summary>One story, as the table describes it.</summary>
/// <param name="Line">Where it stands in the table, for error messages.</param>
public sealed record StoryRow(int Line, int Number, string Thing, string Setting, string Action, string Seat, string Sound, string Sentence)
{
    public string Rig => $"stories/{Number}";

    public FormatException Fault(string what) => StoryTable.Fault(Line, what);
}
