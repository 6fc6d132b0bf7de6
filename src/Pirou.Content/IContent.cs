namespace Pirou.Content;

/// <summary>A set of scenes and templates. <see cref="GameCatalog"/> finds every class that implements this.</summary>
internal interface IContent
{
    void AddTo(Catalog catalog);
}
