namespace Vantrel.Content;

/// <summary>One feature's scenes, templates and data. Every class that implements this is found by itself.</summary>
public interface IContentPack
{
    void Register(Catalogue catalogue);
}
