/*
 * Builds a canvas with one hidden icon for each currency and skill, and a UIRewardEffect that is
 * given the places in the header. The icons come from RewardLooks, so each key used here must have
 * an entry there.
 */
using static Vantrel.MenuScripts.MenuDefination;

namespace Vantrel.Content;

/// <summary>The layer over the home screen on which rewards fly to the header.</summary>
public static class RewardTokens
{
    /// <summary>
    /// The header must be built before this call, since its areas and their icons are looked up by
    /// name at once. Renaming CoinArea, E99Area, PartArea or an Icon inside them has to be matched
    /// here.
    /// </summary>
    public static SceneObject Build(SceneObject header) =>
        Widget("UIRewardEffect", new Canvas { SortingOrder = CanvasOrder.Rewards },
            Token("prefabGoldFX", RewardKey.GOLD),
            Token("prefabCrystalFX", RewardKey.E99),
            Token("prefabSparepartFX", RewardKey.PART),
            Token("prefabSkillHealth", RewardKey.HEALTH),
            Token("prefabSkillPetrolBomb", RewardKey.PETROL_BOMB),
            Token("prefabSkillCritical", RewardKey.CRITICAL),
            Token("prefabSkillBombardment", RewardKey.BOMBARDMENT),
            Token("prefabSkillElectric", RewardKey.ELECTRIC_JACK),
            new UIRewardEffect
            {
                PanelGold = header.Node.FindDeepChilds("CoinArea"),
                PanelCrystal = header.Node.FindDeepChilds("E99Area"),
                PanelSparepart = header.Node.FindDeepChilds("PartArea"),
                targetGold = header.Node.FindDeepChilds("CoinArea", "Icon"),
                targetCrystal = header.Node.FindDeepChilds("E99Area", "Icon"),
                targetSparepart = header.Node.FindDeepChilds("PartArea", "Icon"),
            });

    private static SceneObject Token(string name, RewardKey key) => Icon(RewardLooks.IconOf(key), 80, name).Hidden();
}
