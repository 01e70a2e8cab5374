/*
 * Stages each pictured screen in a new game, draws it and fails with a list of the live, non-empty
 * labels that spill or whose fitted size is below 26.
 */
namespace Vantrel.Tests.Playtest;

public sealed class LegibilityTests
{
    private const float SmallestText = 26;

    public static TheoryData<string> Screens => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_pictured_screen_can_be_reached_and_read(string name)
    {
        using var game = new GameDriver();
        Shot.All.Single(shot => shot.Name == name).Stage(game);
        // Drawn before the labels are measured, so they are judged as shown.
        game.Draw();

        var faults = Scenes.FindAll<TextWidget>()
            .Where(label => label.IsLive && label.Text != "" && (label.Spills || label.FittedSize < SmallestText))
            .Select(label => $"{label.Owner}: \"{label.Text}\" at {label.FittedSize:0} px");
        Assert.False(faults.Any(), string.Join('\n', faults));
    }
}
