using System.Text.RegularExpressions;

namespace Vantrel.Playtest;

/// <summary>What a player sees. Things are named as <see cref="WidgetPath"/> describes.</summary>
public static partial class Sights
{
    extension(GameDriver game)
    {
        public bool Sees(string path) => game.FindAll(path).Count > 0;

        /// <summary>Runs until it is visible.</summary>
        public GameDriver WaitFor(string path, float seconds = 30) =>
            game.WaitUntil(() => game.Sees(path), seconds, $"\"{path}\"");

        /// <summary>Every visible object that the path fits, in the order of the scene.</summary>
        public List<SceneObject> FindAll(string path) => game.IsRunning ? WidgetPath.Matches(path) : [];

        /// <summary>The visible object at that path; of several, the first that nothing lies over.</summary>
        public SceneObject Find(string path)
        {
            var candidates = WidgetPath.Require(path);
            return candidates.Find(Reachability.IsUncovered) ?? candidates[0];
        }

        /// <summary>The component of that kind on or below the visible object at that path.</summary>
        public T Find<T>(string path) where T : class => game.Find(path).GetComponentInChildren<T>()
            ?? throw new PlaytestException($"{game.Find(path)} has no {typeof(T).Name}");

        /// <summary>The scene's first active component of that kind.</summary>
        public T Find<T>() => Scenes.FindAll<T>().FirstOrDefault()
            ?? throw new PlaytestException($"the scene \"{Scenes.Current}\" has no active {typeof(T).Name}");

        /// <summary>The words of a label, or of the first label in a widget, without their tags.</summary>
        public string Read(string path) => Words(game.Find<TextWidget>(path));

        /// <summary>A line for each button that could be pressed now and for each label on the screen.</summary>
        public string Look() => string.Join('\n',
        [
            .. game.PressableButtons().Select(button => $"button {button.Owner}"),
            .. Scenes.FindAll<TextWidget>()
                .Where(label => label.Text != "" && Sight.IsShown(label.Owner) && Reachability.IsOnScreen(label.Owner))
                .Select(label => $"label  {label.Owner} = {Words(label).ReplaceLineEndings(" ")}"),
        ]);

        /// <summary>The labels whose letters a player can see, in part at least, within a rectangle of the screen.</summary>
        /// <remarks>Letters behind a dimming backdrop can be seen; behind a popup's frame or a page, not.</remarks>
        public IEnumerable<TextWidget> LabelsSeenWithin(Rect area) => new SeenLetters().Gather().Within(area);

        public IEnumerable<ButtonWidget> PressableButtons() =>
            Scenes.FindAll<ButtonWidget>().Where(button => button.Interactable && Reachability.IsReachable(button.Owner));

        /// <summary>Where a point of the world is on the canvas.</summary>
        public Vector2 OnCanvas(Vector2 worldPoint) => Vector2.Transform(worldPoint, Camera.View.WorldToCanvas);
    }

    private static string Words(TextWidget label) => Tag().Replace(label.Text, "").Trim();

    [GeneratedRegex("</?(color|size|sprite)[^>]*>")]
    private static partial Regex Tag();
}
