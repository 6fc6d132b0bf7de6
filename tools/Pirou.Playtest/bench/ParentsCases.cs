namespace Pirou.Playtest;

internal sealed class ParentsCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases => [new("language panel", GlobalDefine.MORVEX123_MENU_100) { Reach = ParentChild.OpenSettings }];
}
