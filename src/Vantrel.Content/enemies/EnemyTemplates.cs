namespace Vantrel.Content;

/// <summary>How an enemy's template is put together round its figure.</summary>
public static class EnemyTemplates
{
    private const float BarGap = 0.3f;
    private const float BarScale = 1.3f;

    // A boss's arms reach out past his shadow.
    private const float BossSpan = 1.35f;

    // Hats, balloons and sparks are no part of the body.
    private const float BodyShare = 0.85f;

    // The detector sits at the knees, so that those who come from below stop before they hide the wall.
    private const float DetectorShare = 0.2f;
    private const float ArmsLength = 0.2f;

    private static readonly Clip hitFlash = new Clip("hit", 0.25f).Tint("", new Color(1, 0.3f, 0.3f), 0, 1, 0);

    private static readonly Clip shockFlash =
        new Clip("shock", 0.32f).Tint("", Color.Black, 0, 1, 1, 0, 1, 1, 0, 1, 1, 0, 1, 1, 0);

    /// <param name="reach">How far short of its target it stops, if it does not fight hand to hand.</param>
    public static SceneObject Ordinary<T>(EnemyFigure figure, Func<SkeletonData, AnimatorGraph> graph, float? reach = null)
        where T : OrdinaryUnit, new()
    {
        var unit = new T { baseAttackTime = Blows.Period, hitFlash = hitFlash, shockFlash = shockFlash };
        return Enemy(figure, unit, reach, out var skeleton)
            .With(new Animator { Graph = graph(figure.Skeleton), Skeleton = skeleton });
    }

    /// <summary>His bombs leave from a place of their own, at the mouth of his launcher as the throw lets go.</summary>
    internal static SceneObject Gunner(EnemyFigure figure)
    {
        var gunner = Ordinary<GunnerUnit>(figure, EnemyGraphs.Gunner);
        var shrink = 1 / gunner.Require<GunnerUnit>().scaleRatio;
        var bombs = Node(GunnerUnit.BombPlace).At(figure.Muzzle.X * shrink, figure.Muzzle.Y * shrink);
        gunner.With(bombs);
        bombs.Node.SiblingIndex = GunnerUnit.BombChild;
        return gunner;
    }

    /// <param name="dropsFrom">The name of the place where it lets something fall in its rage.</param>
    internal static SceneObject Boss(EnemyFigure figure, BossUnit unit, string? dropsFrom = null)
    {
        var half = figure.ShadowWidth * BossSpan / 2;
        unit.figureBox = new Rect(new Vector2(-half, 0), new Vector2(half, figure.Height));

        // The bar is placed by its middle, so under the feet it keeps the same gap as over the head.
        (unit.barOverHead, unit.barUnderFeet) = (new Vector3(0, figure.Height + BarGap, 0), new Vector3(0, -2 * BarGap, 0));
        var boss = Enemy(figure, unit, reach: null, out unit.skeletonAnim).With(HealthBar(unit).At(0, unit.barOverHead.Y));
        return dropsFrom is not null && figure.Drop is { From: var from } ? boss.With(Node(dropsFrom).At(from.X, from.Y)) : boss;
    }

    internal static SceneObject Dropped(string name, EnemyFigure owner) =>
        Drawing(name, owner.Drop!.Value.Sprite, DrawOrder.Effects).Playing(new Clip("vanish", 1).Fade("", (0.7f, 1), (1, 0)));

    private static SceneObject Enemy(EnemyFigure figure, DynamicUnit unit, float? reach, out SkeletonView skeleton)
    {
        // The figures are drawn at their final size, and the unit enlarges its own node.
        var shrink = 1 / unit.scaleRatio;
        var body = new Vector2(figure.ShadowWidth, figure.Height * BodyShare) * shrink;
        var shadow = Sprite.Named("field/markers/shadow");
        skeleton = new SkeletonView { Data = figure.Skeleton };
        unit.hitChangeColorAnim = new ClipPlayer { Clip = hitFlash, PlaysOnActivate = false };

        return Node("Enemy",
                new SortingGroup(),
                new BoxArea { Size = body, Offset = new Vector2(0, body.Y / 2), CornerRadius = body.X / 4 },
                unit,
                Node("PosHit").At(figure.Muzzle.X * shrink, figure.Muzzle.Y * shrink).As(out unit.posHit),
                Node("shadow", new SpriteView { Sprite = shadow }).Scaled(body.X * Sprite.PixelsPerUnit / shadow.Size.X),
                Node("Figure", skeleton, unit.hitChangeColorAnim).Scaled(shrink),
                Detector((reach ?? figure.ShadowWidth / 2 + ArmsLength) * shrink).At(0, figure.Height * DetectorShare * shrink))
            .Tagged(Tags.Enemy).OnLayer(Layers.Enemy);
    }

    private static SceneObject Detector(float radius) =>
        Node("Detector", new CircleArea { Radius = radius }, new BouncingCheck { team = UnitBase.Team.Team2 })
            .OnLayer(Layers.EnemyDetector);

    private static SceneObject HealthBar(BossUnit unit)
    {
        var fill = Drawing("Fill", "field/markers/barFill").Tinted(Palette.Red);
        unit.hpBar = fill.Node;
        // The boss takes it out of his own drawing, to stand over everything on the field.
        return Drawing("HpBar", "field/markers/barBack").With(new SortingGroup { SortingOrder = DrawOrder.BossBars })
            .Scaled(BarScale).As(out unit.barFrame)
            .With(fill.At(fill.Require<SpriteView>().Sprite!.Joint.X / Sprite.PixelsPerUnit, 0));
    }
}
