namespace Vantrel.Content;

/// <summary>The wall in its two forms: the campaign's ring of sandbags, and survival's truck.</summary>
internal static class Strongholds
{
    private const float WheelRadius = 0.45f;

    /// <summary>The near side is sorted as a figure that stands this far below the middle: in front of every hero.</summary>
    private const float ParapetFoot = 1;

    /// <summary>Behind the squad's back row, and in front of the enemies who come from above.</summary>
    private static readonly int FarSideOrder = Config.SortingOrder(1.5f) + 1;

    public static SceneObject Sandbags() =>
        Land(new BoxArea { Size = new Vector2(5.2f, 3.1f), CornerRadius = 1.5f },
            Drawing("Deck", "field/wall/deck", DrawOrder.Deck),
            Drawing("FarSide", "field/wall/back", FarSideOrder),
            Parapet(Drawing("NearSide", "field/wall/front")));

    public static SceneObject Truck(SceneNode road)
    {
        return Land(new BoxArea { Size = new Vector2(6, 3.1f), CornerRadius = 0.6f },
            Drawing("Shadow", "field/truck/shadow", DrawOrder.Deck),
            Drawing("FarSide", "field/truck/back", FarSideOrder),
            Parapet(Drawing("NearSide", "field/truck/front"), Wheel(-1.96f), Wheel(-1), Wheel(2.25f)));

        SceneObject Wheel(float x) =>
            Drawing("Wheel", "field/truck/wheel").At(x, -1.48f).With(new RollingWheel { road = road, radius = WheelRadius });
    }

    private static SceneObject Parapet(params SceneObject[] parts) =>
        Node("Parapet", new SortingGroup(), Node("Parts", parts).At(0, ParapetFoot)).At(0, -ParapetFoot);

    private static SceneObject Land(BoxArea body, params SceneObject[] looks) =>
        Node("Land", body, new HealthLand()).OnLayer(Layers.Player).Tagged(Tags.Player).With(looks).With(
            Drawing("CriticalFX", "effects/skills/criticalRing", DrawOrder.Stains + 1).Scaled(2).Tinted(Palette.Gold).Hidden(),
            Drawing("IconPetrolBomb", "field/markers/aimFire", DrawOrder.Markers).Hidden(),
            Drawing("IconSkillBomb", "field/markers/aimBomb", DrawOrder.Markers).Hidden());
}
