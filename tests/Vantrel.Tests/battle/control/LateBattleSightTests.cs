/*
 * Plays one late campaign battle and measures the picture while it runs. The wait's condition
 * doubles as the probe: at each check it gathers the boxes of the damage numbers, the boss, its
 * bar and the fort in world units, and adds to the counters that are asserted at the end.
 */
namespace Vantrel.Tests.Battle.Control;

/// <summary>A late battle stays readable: its damage numbers are bounded on the whole field, and a boss stays in sight.</summary>
public sealed class LateBattleSightTests : IDisposable
{
    /// <summary>What the field may show at once, however many are hit.</summary>
    private const int MostNumbers = 20;

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void At_level_150_the_numbers_are_bounded_and_none_lies_over_the_bear_whose_bar_keeps_off_the_squad()
    {
        game.EnterBattle("Campaign", SavedProfile.Late, played: 150);
        var battle = BaseGameControl.instance;
        var fort = Box(HealthLand.instance.Require<BoxArea>());
        var (most, framesWithBear, numbersOverBear, framesBarOverFort) = (0, 0, 0, 0);
        game.WaitUntil(() =>
        {
            var numbers = Scenes.FindAll<FloatingText>().Select(number => Covers(number.GetComponentInChildren<WorldText>()!))
                .ToList();
            most = Math.Max(most, numbers.Count);
            foreach (var boss in battle.unitTeam2List.OfType<BossUnit>().Where(boss => !boss.isDie && IsOnField(boss)))
            {
                var bar = Drawn(boss.barFrame.Require<SpriteView>());
                framesWithBear++;
                // A number over both the boss and its bar counts once.
                numbersOverBear += numbers.Count(number => number.Overlaps(Box(boss.Require<BoxArea>())) || number.Overlaps(bar));
                framesBarOverFort += bar.Overlaps(fort) ? 1 : 0;
            }

            // Ends with the battle, or once a boss has been seen on the field and none is left in
            // the list.
            return battle.isEnd || framesWithBear > 0 && !battle.unitTeam2List.OfType<BossUnit>().Any();
        }, seconds: 240);

        // Without this, a battle in which the boss hardly appeared would pass with no overlaps at
        // all.
        Assert.True(framesWithBear > 300, $"the bear was in the battle for only {framesWithBear} frames");
        // The peak is turned into a word so that a failure prints the actual count.
        var bound = most <= MostNumbers ? "bounded" : $"{most} on the field at once";
        Assert.Equal(("bounded", 0, 0), (bound, numbersOverBear, framesBarOverFort));
    }

    // Until then he walks behind the HUD, which is another matter.
    private static bool IsOnField(BossUnit boss) => MathF.Abs(boss.Node.Position.Y) < 5;

    private static Rect Box(BoxArea area) => Rect.Around(area.Offset, area.Size).Transformed(area.Node.LocalToWorld);

    /// <summary>
    /// The absolute scale keeps the size positive for mirrored text.
    /// </summary>
    private static Rect Covers(WorldText text) =>
        Rect.Around(text.Node.Position.XY(), text.Extent * Vector2.Abs(text.Node.WorldScale.XY()));

    /// <summary>
    /// Sprite bounds are in pixels, so they are brought to units before the node's transform
    /// applies.
    /// </summary>
    private static Rect Drawn(SpriteView view) =>
        new Rect(view.Sprite!.Bounds.Min / Sprite.PixelsPerUnit, view.Sprite.Bounds.Max / Sprite.PixelsPerUnit)
            .Transformed(view.Node.LocalToWorld);
}
