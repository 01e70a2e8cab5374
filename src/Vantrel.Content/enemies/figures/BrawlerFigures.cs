using static Vantrel.Content.EnemyRig;

namespace Vantrel.Content;

/// <summary>The pudge boss and the caped elite, who aim their blows high or low and shoot while they rest.</summary>
/// <remarks>A blow is named for the side of its target that the brawler stands on: from the "Top", he strikes downward.</remarks>
internal static class BrawlerFigures
{
    private const float Period = 1.2f;
    private const float RagedPeriod = 0.967f;
    private const float Release = Blows.ShotDelay / Period;

    public static EnemyFigure Pudge() => Figure("pudge", 2.9f, 2.2f, Giant,
    [
        Gait.Idle("Idle").MoveY("jaw", 0, -5, 0, -5, 0, -5, 0),
        new Gait(1.5f, Stride: 16, Lean: -2, Sway: 5, Arms: 6) { Lift = 10 }.Walk("Walk")
            .ScaleX("body", 1.04f, 0.98f, 1.04f, 0.98f, 1.04f),
        Blows.Chop("Attack-LeftRight", Period, force: 0.8f),
        Blows.Chop("Attack-Top", Period, force: 0.8f, aim: -20),
        Blows.Chop("Attack-Bottom", Period, force: 0.8f, aim: 30),
        Blows.Chop("Attack1", RagedPeriod).MoveY(Root, (0, 24), (0.1f, 0), (0.75f, 0), (1, 24)),

        // A belch.
        new Clip("Attack-Skill", Period).Looping()
            .ScaleX("body", Blows.Shot(Release, 1.14f, 0.94f, rest: 1))
            .Turn("body", Blows.Shot(Release, 9, -10))
            .Turn("head", Blows.Shot(Release, 12, 6))
            .MoveY("jaw", Blows.Shot(Release, 7, -12))
            .Turn("armFront", Blows.Shot(Release, -10, -40)),
        Falls.Boss("Die", 80),
    ]) with
    { Muzzle = new(0.65f, 1.9f) };

    public static EnemyFigure Elite() => Figure("elite", 2.45f, 1.4f, [Trail, .. Giant.Remove(Prop)],
    [
        Gait.Idle("Idle").ScaleX("trail", 1, 1.12f, 1),
        new Gait(1.4f, Stride: 22, Lean: -4, Sway: 2, Arms: 14).Walk("Walk").ScaleX("trail", 1, 1.15f, 1, 1.15f, 1),
        Blows.Thrust("Attack-LeftRight", Period),
        Blows.Thrust("Attack-Top", Period, aim: -36),
        Blows.Thrust("Attack-Bottom", Period, aim: 36),

        // In his rage he remembers that he can fly.
        Blows.Thrust("Attack1", RagedPeriod, aim: 20)
            .MoveY(Root, Blows.Beat(RagedPeriod, 44, 22, rest: 32))
            .Turn(Root, Blows.Beat(RagedPeriod, 0, -24, rest: -8))
            .Turn("trail", Blows.Beat(RagedPeriod, -10, -30, rest: -18)),
        new Clip("Attack-Skill", Period).Looping()
            .Turn("body", Blows.Shot(Release, 12, -9))
            .Turn("armFront", Blows.Shot(Release, -50, 24))
            .MoveX("armFront", Blows.Shot(Release, -8, 10))
            .Turn("armBack", Blows.Shot(Release, 10, -45))
            .Turn("trail", Blows.Shot(Release, 4, -18))
            .MoveY("jaw", Blows.Shot(Release, 0, -6)),
        Falls.Boss("Die", 40),
    ]) with
    { Muzzle = new(1.25f, 1.3f) };
}
