namespace Pirou.Game;

/// <summary>What a button tells its listeners of a click.</summary>
public sealed record UiEventData(SceneObject SelectedObject);
