namespace Vantrel;

/// <summary>The end of a lost level. The gold that it shows has been paid already, kill by kill.</summary>
public sealed class LoseScreen : ResultScreen
{
    protected override void Conclude() => FirebaseLogEvent.onLevelLose(Profile.level);
}
