/*
 * Finds the classes of its own assembly that implement the pack interface and lets each register
 * itself in a new catalogue per call. Ordinal order by full name keeps registration repeatable; a
 * pack needs a public parameterless constructor.
 */
namespace Vantrel.Content;

/// <summary>All the game's content.</summary>
public static class GameCatalogue
{
    private static readonly Type[] Packs =
    [
        .. typeof(GameCatalogue).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentPack)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    public static Catalogue Build()
    {
        var catalogue = new Catalogue();
        foreach (var pack in Packs)
        {
            ((IContentPack)Activator.CreateInstance(pack)!).Register(catalogue);
        }

        return catalogue;
    }
}
