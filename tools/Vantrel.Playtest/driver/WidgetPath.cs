namespace Vantrel.Playtest;

/// <summary>
/// Finds things by names joined with "/", each searched at any depth below the last. "Card[2]" is the third visible
/// object named "Card". What is scrolled out of a list still counts as visible; what is inactive or faded out does not.
/// </summary>
internal static class WidgetPath
{
    public static List<SceneObject> Matches(string path)
    {
        var scope = Scenes.Roots.Where(root => root.IsActive).SelectMany(root => root.Node.Tree());
        List<SceneNode> found = [];
        foreach (var step in path.Split('/', StringSplitOptions.TrimEntries))
        {
            var (name, index) = step.Split('[', ']') is [var stem, var digits, ""] && int.TryParse(digits, out var number)
                ? (stem, number)
                : (step, default(int?));
            var named = scope.Where(node => node.Name == name && Sight.IsShown(node.Owner)).Distinct();
            found = [.. index is { } skipped ? named.Skip(skipped).Take(1) : named];
            scope = found.SelectMany(node => node.Tree().Skip(1));
        }

        return found.ConvertAll(node => node.Owner);
    }

    public static List<SceneObject> Require(string path) =>
        Matches(path) is { Count: > 0 } found ? found : throw new PlaytestException(WhyMissing(path));

    private static string WhyMissing(string path)
    {
        var slash = path.LastIndexOf('/');
        if (slash > 0 && Matches(path[..slash]).Count == 0)
        {
            return WhyMissing(path[..slash]);
        }

        var scope = slash > 0 ? Matches(path[..slash]) : Scenes.Roots;
        var hidden = scope.SelectMany(top => top.Node.Tree(includeInactive: true))
            .FirstOrDefault(node => node.Name == path[(slash + 1)..]);
        var hint = hidden is null ? "" : $"; {hidden.Owner} is hidden";
        return $"\"{path}\" is not visible in the scene \"{Scenes.Current}\"{hint}";
    }
}
