/*
 * Gives the reward tests a driver, a record of toasts and events, and a way to foretell the
 * profile. A test takes a snapshot with Belongings, adds the summary cards with AddSummaryTo, and
 * compares the result with a second snapshot.
 */
namespace Vantrel.Tests.Home.Rewards;

/// <summary>A game whose toasts and analytics are noted, and whose profile can be held against a summary.</summary>
public abstract class RewardTest : IDisposable
{
    protected readonly GameDriver game = new();
    protected readonly List<string> toasts = [];
    protected readonly List<string> events = [];

    /// <summary>
    /// The hooks are set before a test loads or starts the game, so messages from the launch itself
    /// are caught too. Only the event's values are kept, not their names, as in "event_open_crate:
    /// ELITE CRATE - 1".
    /// </summary>
    protected RewardTest() => game.PrepareDevice = phone =>
    {
        phone.Native.Toasts.Added += toasts.Add;
        phone.Analytics.Logged += (name, values) =>
            events.Add($"{name}: {string.Join(", ", values.Select(value => value.Value))}");
    };

    protected static GameManager Profile => GameManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What the player owns, by the picture that stands for it on a card.</summary>
    protected static Dictionary<string, double> Belongings() => new()
    {
        ["gold3"] = (double)Profile.Gold,
        ["crystal2"] = Profile.E99,
        ["parts"] = (double)Profile.Sparepart,
        ["health"] = Profile.SkillHealth,
        ["petrolBomb"] = Profile.SkillPetrolBomb,
        ["critical"] = Profile.SkillCritical,
        ["bombardment"] = Profile.SkillBombardment,
        ["electricJack"] = Profile.SkillElectricJack,
        ["portrait"] = Profile.PieceHero,
        ["weapon"] = Profile.DicWeapon.Values.Sum(spares => spares.Count),
    };

    protected List<SceneNode> SummaryCards() => [.. game.Find("GridView").Node.Children];

    protected void AddSummaryTo(Dictionary<string, double> belongings)
    {
        foreach (var card in SummaryCards())
        {
            // A card without a reward picture counts as a weapon. A picture that Belongings does
            // not list throws here, so a new kind of reward needs an entry there.
            var picture = card.Find("imgReward")?.Require<ImageWidget>().Sprite!.Name ?? "weapon";
            belongings[picture] += int.Parse(card.FindDeepChilds<TextWidget>("txtAmount").Text.TrimStart('x'));
        }
    }
}
