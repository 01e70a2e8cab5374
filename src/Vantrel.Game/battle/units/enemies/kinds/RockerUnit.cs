namespace Vantrel;

/// <summary>He plays homing notes at the wall while he rests.</summary>
public sealed class RockerUnit : CasterUnit
{
    private const string Note = "Gameplay/Bullets/Enemies/BulletMusic";

    protected override void UseSkill()
    {
        SetAttacking(true);
        SpawnMusicNote();
    }

    private void SpawnMusicNote() => this.SendHoming(Note, HealthLand.instance);
}
