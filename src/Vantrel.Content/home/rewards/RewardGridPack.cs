namespace Vantrel.Content;

/// <summary>The grid that shows a crate's rewards as plain icons, and its icon. No scene holds it.</summary>
public sealed class RewardGridPack : IContentPack
{
    public const string GridPath = "CreatesItemOpen";

    public void Register(Catalogue catalogue)
    {
        catalogue.Add(GridPath, RewardGrid);
        catalogue.Add(CreatesItemOpen.IconPath, RewardIcon);
    }

    private static SceneObject RewardGrid() =>
        Screen("RewardGrid", CanvasOrder.Popups, Block("Back", Palette.Slate), new CreatesItemOpen { spacingX = 210 });

    private static SceneObject RewardIcon() =>
        Surface("CreatesRewardBG", "home/ranks/back1", new RewardInCrate(),
            Picture("ImgReward").Size(156),
            Surface("RewardFG", "home/ranks/frame1")).Size(196, 230);
}
