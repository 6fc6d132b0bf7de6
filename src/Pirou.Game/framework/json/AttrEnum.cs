/*
 * Selects how a mapped member is converted.
 */
namespace Pirou.Game;

public enum AttrEnum
{
    None = 0,
    /// <summary>
    /// Equal to None, so either name selects a nested record.
    /// </summary>
    AttrObject = None,
    AttrItem = 1,
    AttrArray = 2,
}
