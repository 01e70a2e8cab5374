/*
 * Builds a row for each gun and keeps it in step with the profile's turret data. One index ties
 * together Datas, researchItems and SpriteTurrets, so their orders must agree. RefreshItemUI picks
 * each row's offer, and the click handlers check the balance, charge, change the gun and redraw.
 */
namespace Vantrel.MenuScripts;

/// <summary>The nine research guns: unlocked one after another for crystals, and upgraded without end for spare parts.</summary>
public sealed class SidePanelResearch : BaseSidePanel
{
    /// <summary>How many rows each of the list's panels holds.</summary>
    private static readonly int[] RowsInPanel = [2, 1, 2, 2, 2];

    public required Sprite SpriteE99, SpriteNut;
    public required Sprite[] SpriteTurrets;

    private ResearchItem[] researchItems = [];

    /// <summary>
    /// Needs OnCreate to have run, as the array is empty until then.
    /// </summary>
    public ResearchItem FirstResearch => researchItems[0];

    public TurretData.TurretModel[] Datas => Profile.dataTurrets.Items;

    private static GameManager Profile => GameManager.Instance;

    public void UnlockOnClicked(int index)
    {
        var gun = Datas[index];
        if (Profile.E99 < gun.priceUnlock)
        {
            KxUtil.ShowShortToast("Not enough Crystal");
            return;
        }

        Profile.E99 -= gun.priceUnlock;
        gun.Unlocked = true;
        // Redraws all rows, because this unlock also turns the next gun's withheld button into an
        // UNLOCK offer.
        SetItemsUI();
        researchItems[index].Celebrate();
        FirebaseLogEvent.onUnlockResearch(index);
    }

    public void UpgradeOnClicked(int index)
    {
        var gun = Datas[index];
        // Held before the level rises, so the amount checked is also the amount charged.
        var price = (BigValue)gun.PriceUpgrade;
        if (price > Profile.Sparepart)
        {
            KxUtil.ShowShortToast("Not enough Sparepart");
            return;
        }

        Profile.Sparepart -= price;
        gun.Level++;
        RefreshItemUI(index);
        researchItems[index].Celebrate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var content = Node.FindDeepChilds<ScrollView>("Scroll View").Content;
        // Flattens panels and rows into one running index: with 2, 1, 2, 2, 2 rows, index 2 is
        // Panel (1) Item (0) and index 3 is Panel (2) Item (0).
        researchItems =
        [
            .. RowsInPanel.SelectMany((rows, panel) => Enumerable.Range(0, rows)
                .Select(row => new ResearchItem(content.FindDeepChilds($"Panel ({panel})", $"Item ({row})")))),
        ];
        SetItemsUI();
    }

    private void SetItemsUI()
    {
        for (var index = 0; index < researchItems.Length; index++)
        {
            RefreshItemUI(index);
        }
    }

    private void RefreshItemUI(int index)
    {
        var (item, gun) = (researchItems[index], Datas[index]);
        item.ShowGun(SpriteTurrets[index], gun);
        if (gun.Unlocked)
        {
            item.Offer("UPGRADE", SpriteNut, (int)gun.PriceUpgrade, () => UpgradeOnClicked(index));
        }
        else if (index == 0 || Datas[index - 1].Unlocked)
        {
            item.Offer("UNLOCK", SpriteE99, gun.priceUnlock, () => UnlockOnClicked(index));
        }
        else
        {
            item.Withhold();
        }
    }
}
