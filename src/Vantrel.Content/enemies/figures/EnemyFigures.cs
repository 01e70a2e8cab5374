namespace Vantrel.Content;

/// <summary>Every enemy's figure, by the id of its kind.</summary>
public static class EnemyFigures
{
    private static readonly Func<EnemyFigure>[] byId =
    [
        BoneFigures.Chef,
        BoneFigures.Katana,
        BoneFigures.Axe,
        BoneFigures.Baseball,
        BoneFigures.Kid,
        BoneFigures.Scissor,
        FlyingFigures.Balloon,
        FlyingFigures.BalloonBomb,
        ZombieFigures.Dog,
        CasterFigures.Nurse,
        CasterFigures.Rocker,
        ZombieFigures.Diver,
        CasterFigures.Gunner,
        CasterFigures.Mushroom,
        CasterFigures.Weeding,
        ZombieFigures.Mummy,
        BrawlerFigures.Elite,
        BossFigures.Tesla,
        BossFigures.Masked,
        BossFigures.Bear,
        BossFigures.Clock,
        BrawlerFigures.Pudge,
        ZombieFigures.Bomber,
    ];

    public static int Count => byId.Length;

    /// <summary>Rigs the figure anew, so ask once for each template.</summary>
    public static EnemyFigure Of(int id) => byId[id]();
}
