/*
 * Measures the number menu twice: zoomed in while flicks keep it turning, and zoomed out with no
 * touch at all.
 */
namespace Pirou.Playtest;

internal sealed class MenuCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
    [
        new("menu spinning", GlobalDefine.MORVEX123_MENU_100)
        {
            Reach = MenuChild.ZoomIn,
            EachFrame = BenchCase.FlickingLeft(framesPerFlick: 40, framesDown: 4, fromX: 600, stride: 300),
        },
        new("menu overview", GlobalDefine.MORVEX123_MENU_100) { Reach = MenuChild.ZoomOut },
    ];
}
