namespace Pirou.Game;

/// <summary>The ticks of played numbers. They belong to the slots, not the tiles, and the centre has none.</summary>
public sealed class MenuTickPlayed : Component
{
    private const int FirstTickedSlot = 2;

    public SpriteRenderer[] m_arrSpriteRenderer = [];

    public void Show(int slot) => Switch(slot, on: true);

    public void Hide(int slot) => Switch(slot, on: false);

    public void DisableAll()
    {
        foreach (SpriteRenderer tick in m_arrSpriteRenderer)
            tick.Enabled = false;
    }

    private void Switch(int slot, bool on)
    {
        if (slot >= FirstTickedSlot)
            m_arrSpriteRenderer[slot - FirstTickedSlot].Enabled = on;
    }
}
