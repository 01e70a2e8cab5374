/*
 * Poses the reward popup's animator and fills in the card that the chosen state turns up. ShowNone
 * switches the animator's owner on and must come before Reveal whenever Hide came last, because
 * Reveal does not switch it on. Reveal fills the matching card and then runs its state as a tween.
 * Caption, amount and glow belong to the root and not to a card, so each Reveal overwrites those
 * of the one before.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.MenuScripts;

/// <summary>The large hero, weapon and item cards of the reward popup, one of which is turned up at a time.</summary>
internal sealed class RewardCards(SceneNode root, IReadOnlyDictionary<RewardKey, RankPrototype> itemTypes)
{
    private const string Default = "Default";
    private const float FromCrateSeconds = 1;
    private const float SingleSeconds = 0.5f;

    private readonly StatePlayer player = new(root.Require<Animator>());
    private readonly SceneNode info = root.FindDeepChilds("Info");
    private readonly SceneNode light = root.FindDeepChilds("Light");
    private readonly SceneNode heroCard = root.FindDeepChilds("RewardHero");
    private readonly SceneNode weaponCard = root.FindDeepChilds("RewardWeapon");
    private readonly SceneNode itemCard = root.FindDeepChilds("RewardItem");

    public void ShowNone()
    {
        player.SetActive(true);
        player.Hold(Default, 0);
    }

    public void Reveal(Prize prize, bool isFromCrate, Callback done)
    {
        // A weapon card out of a crate runs "OpenWeapon" for 1 second, and one paid on its own
        // "OpenSingleWeapon" for 0.5. A key that is neither hero nor weapon must have an entry in
        // itemTypes, or ShowItem throws.
        var state = prize.Key switch
        {
            RewardKey.HERO_CARD => isFromCrate ? "OpenHero" : "OpenSingleHero",
            RewardKey.WEAPON_CARD => isFromCrate ? "OpenWeapon" : "OpenSingleWeapon",
            _ => isFromCrate ? "OpenItem" : "OpenSingleItem",
        };
        // The card is filled before the run, which poses the state's first frame at once.
        switch (prize.Key)
        {
            case RewardKey.HERO_CARD: ShowHero(prize); break;
            case RewardKey.WEAPON_CARD: ShowWeapon(prize); break;
            default: ShowItem(prize); break;
        }

        // Run returns a tween that has not started, so the callback is attached before it plays.
        player.Run(state, isFromCrate ? FromCrateSeconds : SingleSeconds).OnComplete(done).Play();
    }

    public void SkipToEnd() => player.SkipToEnd();

    public void Hide() => player.SetActive(false);

    /// <summary>
    /// Gives the six digits of a color tag and drops alpha: (1, 0.5, 0) becomes FF8000. Shares must
    /// lie between 0 and 1, since a larger one would add a third digit.
    /// </summary>
    private static string Hex(Color color) => $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    private static int Byte(float share) => (int)MathF.Round(share * byte.MaxValue);

    private void ShowHero(Prize prize)
    {
        // The divisor grows with the rank: rank 0 needs one PiecesPerRank, rank 2 three. The cast
        // below keeps the fill from being an integer division.
        var needed = Hero.PiecesPerRank * (prize.Face.IdRank + 1);
        ShowRank(heroCard, "Hero Fragment", prize);
        heroCard.Write("txtName", prize.HeroName);
        heroCard.Write("txtLevel", $"{prize.HeroLevel}");
        heroCard.Write("txtProgress", $"{prize.PiecesBefore}/{needed}");
        heroCard.FindDeepChilds<ImageWidget>("Fill").FillAmount = (float)prize.PiecesBefore / needed;
        heroCard.Paint("imgHero", prize.Portrait);
        heroCard.Switch("txtNew", !prize.HadHero);
    }

    private void ShowWeapon(Prize prize)
    {
        ShowRank(weaponCard, "Weapon", prize);
        weaponCard.ShowWeapon(prize.Weapon);
        weaponCard.Write("txtRequire", $"* Require unlock {prize.HeroName}");
        weaponCard.Switch("txtRequire", !prize.HadHero);
    }

    private void ShowItem(Prize prize)
    {
        var look = itemTypes[prize.Key];
        ShowLook(itemCard, look, look.Name, $"<color=#FFC000>{prize.Amount}</color>");
        itemCard.Paint("imgReward", look.BackIcon);
    }

    private void ShowRank(SceneNode card, string kind, Prize prize)
    {
        var rank = prize.Rank;
        ShowLook(card, rank, $"{kind}\n<color=#{Hex(rank.Glow)}>{rank.Name}</color>", $"x{prize.Amount}");
        card.Paint("imgRank", rank.BackIcon);
    }

    private void ShowLook(SceneNode card, RankPrototype look, string caption, string amount)
    {
        info.Write("txtName", caption);
        info.Write("txtAmount", amount);
        card.Frame(look);
        // Inactive glows are colored too, so that one switched on later does not show the previous
        // reward's color.
        foreach (var glow in light.Owner.GetComponentsInChildren<ImageWidget>(includeInactive: true))
        {
            glow.Color = look.Glow;
        }
    }
}
