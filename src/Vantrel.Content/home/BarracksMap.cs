using Vantrel.CameraController;

namespace Vantrel.Content;

/// <summary>The base and its buildings, on a canvas that lies in the world for the camera to move over.</summary>
internal static class BarracksMap
{
    private const float Side = Canvas.Height;
    private const float Footing = 0.24f;
    private const int Puffs = 3;
    private const float PuffSeconds = 3;

    private static readonly Clip Flutter = new Clip("Flutter", 1.4f)
        .ScaleX("", 1, 0.85f, 0.98f, 0.9f, 1).Turn("", 0, 4, -4, 2, 0).Looping();

    private static readonly Clip Blink = new Clip("Blink", 1.5f).Scale("", 0.9f, 1.35f, 0.9f).Looping();
    private static readonly Clip Sweep = new Clip("Sweep", 5).Turn("", -15, 15, -15).Looping();

    /// <summary>A blip runs along the trace on the radar's screen, over its peaks, from its left end.</summary>
    private static readonly Clip Signal = new Clip("Signal", 1.8f)
        .Travel("", (0, 0, 0), (0.15f, 30, 0), (0.2f, 40, 11), (0.3f, 54, -9), (0.38f, 66, 7), (0.43f, 74, 0), (0.7f, 120, 0), (1, 120, 0))
        .Fade("", (0, 0), (0.05f, 1), (0.65f, 1), (0.72f, 0), (1, 0)).Looping();

    /// <summary>Across from, and how long each bubble takes to rise from, the neck of the lab's flask.</summary>
    private static readonly (float X, float Seconds)[] Bubbles = [(-4, 1.5f), (5, 1.9f), (0, 1.2f)];

    public static SceneObject Build()
    {
        var map = Widget("Content",
            Picture("Ground", "ground/barracks/ground"),
            Building("btnHeroes", "tent", Part("flag", 42, 286).Playing(Flutter), Sign("HEROES")).At(-265, 345),
            Building("btnResearch", "lab", Boiling(), Part("antennaLight", 114, 286).Playing(Blink), Sign("RESEARCH"))
                .At(270, 325),
            Building("btnFactory", "factory", Smoke().At(114, 300), Sign("FACTORY"), FactoryClock()).At(-295, -115),
            Building("btnRadar", "radar", Part("blip", -108, 48).Playing(Signal), Part("dish", -40, 180).Playing(Sweep))
                .Set<ButtonWidget>(radar => radar.Sinks = false).At(295, -120),
            Widget("Sentry", new HeroOnWatch()).Size(0).Scaled(0.56f).At(4, -210),
            Widget("Approach", Aircraft.HelicopterWidget().At(-1900, 800)).Size(0).Scaled(0.5f).At(116, 268));

        // The map is no larger than its window, so only the camera moves it. The window is there to take over a drag
        // that began on a building.
        return Widget("CanvasGround", new Canvas { SortingOrder = CanvasOrder.Ground, IsInWorld = true },
                Widget("Barracks", new PanelBarracks(),
                    Widget("Scroll View", new ScrollView { Content = map.Ui, Horizontal = true }, map)))
            .Size(Side).Scaled(2 * HomeCameraController.Reach / Side);
    }

    /// <summary>A button that is placed, and springs up, by the foot of its building.</summary>
    private static SceneObject Building(string name, string sprite, params SceneObject[] parts) =>
        Widget(name, Widget("Site", Part(sprite, 0, 0)).Size(0).Anchored(0.5f, Footing).With(parts))
            .Size(380, 400).Pivoted(0.5f, Footing).Clickable();

    /// <summary>A picture that is placed, and turns, by the pivot it was drawn with.</summary>
    private static SceneObject Part(string name, float x, float y)
    {
        var sprite = Sprite.Named($"home/buildings/{name}");
        var pivot = -sprite.Bounds.Min / sprite.Size;
        return Picture(name, sprite.Path).Pivoted(pivot.X, pivot.Y).At(x, y);
    }

    private static SceneObject Sign(string text) =>
        Panel("Sign", Label("txtName", text).Fill(16, 0, 16, 2)).Size(256, 70).At(0, -52);

    private static SceneObject FactoryClock() =>
        Surface("lblCooldownFactory", "ui/frames/pill",
            Icon("icons/signs/clock", 54).Left(20),
            Label("Text", "00:00", 30).Tinted(Palette.Gold).Fill(48, 0, 14, 0)).Size(200, 50).At(0, -112);

    private static SceneObject Boiling() =>
        Widget("Bubbles").Size(0).With(Bubbles.Select(bubble => Part("bubble", bubble.X, 200).Playing(Rising(bubble.Seconds))));

    private static Clip Rising(float seconds) => new Clip("Rising", seconds)
        .MoveY("", 0, 30).MoveX("", 0, 4, -3).Scale("", 0.5f, 1.1f).Fade("", (0, 0), (0.2f, 1), (0.75f, 1), (1, 0)).Looping();

    private static SceneObject Smoke() =>
        Widget("Smoke").Size(0)
            .With(Enumerable.Range(0, Puffs).Select(index => Part("smoke", 0, 0).With(new Animator { Graph = Puffing(index) })));

    /// <summary>Each puff waits its turn once, and then rises for ever.</summary>
    private static AnimatorGraph Puffing(int index)
    {
        var wait = new Clip("Wait", 0.1f + index * PuffSeconds / Puffs).Fade("", 0, 0);
        var rise = new Clip("Rise", PuffSeconds)
            .MoveY("", 0, 48, 84).MoveX("", 0, 34, 110).Scale("", 0.4f, 0.95f, 1.3f)
            .Fade("", (0, 0), (0.15f, 0.9f), (0.6f, 0.7f), (1, 0));
        return new AnimatorGraph(wait, rise.Looping()).From("Wait", to: "Rise", Condition.Finished);
    }
}
