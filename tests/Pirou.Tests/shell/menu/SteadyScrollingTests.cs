namespace Pirou.Tests;

/// <summary>
/// Once a menu has loaded, spinning the ring and scrolling the TV list must allocate nothing, or the collector would
/// hitch the very frames a child is dragging. The first flicks count too: that is where things woken late allocate.
/// </summary>
public sealed class SteadyScrollingTests
{
    private const int Flicks = 8;

    [Fact]
    public void SpinningTheRingAllocatesNothing() =>
        AssertNothingAllocated(() =>
        {
            HeadlessGame game = MenuGame.Open(out _);
            MenuChild.ZoomIn(game);
            return game;
        }, framesPerFlick: 40, framesDown: 4, fromX: 600, stride: 300);

    [Fact]
    public void ScrollingTheTvListOverManyColumnsAllocatesNothing() =>
        AssertNothingAllocated(() =>
        {
            var game = new HeadlessGame();
            game.Open(GlobalDefine.MORVEX123_MENU_TV);
            TvChild.ScrollTo(game, 1);
            return game;
        }, framesPerFlick: 60, framesDown: 10, fromX: 400, stride: 70);

    private static void AssertNothingAllocated(Func<HeadlessGame> open, int framesPerFlick, int framesDown, float fromX, float stride)
    {
        HeadlessGame? game = null;
        try
        {
            long allocated = Allocation.OfFresh(() =>
            {
                game?.Dispose();
                HeadlessGame opened = game = open();
                opened.Sounds.EnsureCapacity(opened.Sounds.Count + Flicks * framesPerFlick * 4);
                return () =>
                {
                    for (int frame = 0; frame < Flicks * framesPerFlick; frame++)
                    {
                        int step = frame % framesPerFlick;
                        if (step <= framesDown)
                            opened.Touch(step == 0 ? TouchPhase.Began : step < framesDown ? TouchPhase.Moved : TouchPhase.Ended, new(fromX - step * stride, 0));
                        opened.Step();
                    }
                };
            });
            Assert.Equal(0, allocated);
        }
        finally
        {
            game?.Dispose();
        }
    }
}
