using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>Hands many steps' rewards to the crate popup at once: the amounts added up by kind, and then the crates.</summary>
internal static class RewardHaul
{
    public static void Reveal(PopupController popups, IEnumerable<TrackReward> rewards)
    {
        var treasures = popups.GetPopup<PopupTreasures>(PopupKey.TREASURE);
        foreach (var kind in rewards.GroupBy(reward => (reward.Key, reward.Crate)))
        {
            var total = kind.Sum(reward => reward.Amount);
            if (kind.Key.Crate is { } crate)
            {
                treasures.AddOwnedBox(crate, total);
            }
            else
            {
                treasures.PreloadSingleItem((kind.Key.Key, total));
            }
        }

        popups.onOpen(PopupKey.TREASURE);
        treasures.onOpenSingleItem();
    }
}
