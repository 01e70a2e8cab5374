namespace Vantrel.Content;

/// <summary>All that makes one kind of enemy, besides its row of health and damage in the data.</summary>
/// <param name="Figure">Rigs its figure anew, so ask once for each template.</param>
/// <param name="Behaviour">Makes its template around that figure.</param>
/// <param name="InPerson">
/// The new-enemy notice shows the figure itself, standing, and not its portrait; and it titles the figure "BOSS", where
/// others are titled by their name in the data.
/// </param>
public sealed record EnemyKind(
    PoolObjectEnemyType Kind, Func<EnemyFigure> Figure, Func<EnemyFigure, SceneObject> Behaviour, bool InPerson = false);
