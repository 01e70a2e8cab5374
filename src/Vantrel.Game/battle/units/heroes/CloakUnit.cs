/*
 * Gives the pistol base its bomb, back view and head skins, and answers its skill hook with a
 * routine that throws the bombs one by one.
 */
namespace Vantrel;

/// <summary>Cloak, a pistol hero who scatters five bombs round the point of release.</summary>
public sealed class CloakUnit : PistonUnit
{
    private const int Bombs = 5;
    private const float SecondsBetweenBombs = 0.15f;

    protected override string SkillPath => "Bullets/prefabCloakBomb";

    protected override string BackAnimation => "Attack-back";

    protected override (string Front, string Back)? HeadSkins => ("Face-Front", "Face-back");

    protected override void SkillOnShot(Vector3 generatePos) => StartRoutine(Scatter(generatePos));

    private IEnumerator<Wait> Scatter(Vector3 centre)
    {
        for (var bomb = 0; bomb < Bombs; bomb++)
        {
            ThrowBomb(centre + new Vector3(Tenths.Between(-2, 2), Tenths.Between(-1.5f, 1.4f), 0));
            // The bombs leave at about 0, 0.15, 0.3, 0.45 and 0.6 seconds.
            yield return Wait.Seconds(SecondsBetweenBombs);
        }
    }
}
