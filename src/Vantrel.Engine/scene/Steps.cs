using System.Collections.Concurrent;
using System.Reflection;

namespace Vantrel.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
[Flags]
internal enum Steps
{
    None = 0,
    Create = 1 << 0,
    Activate = 1 << 1,
    FirstFrame = 1 << 2,
    Frame = 1 << 3,
    Animate = 1 << 4,
    Layout = 1 << 5,
    Deactivate = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Resume = 1 << 9,
    ContactEnter = 1 << 10,
    ContactExit = 1 << 11,
    ParticlesStopped = 1 << 12,
    Press = 1 << 13,
    Release = 1 << 14,
}

/// <summary>Finds the queued steps that a kind of component overrides, so that the others cost nothing.</summary>
internal static class OverriddenSteps
{
    private static readonly ConcurrentDictionary<Type, Steps> Known = new();

    public static Steps Of(Type type) => Known.GetOrAdd(type, Find);

    private static Steps Find(Type type) =>
        new[] { Steps.FirstFrame, Steps.Frame, Steps.Animate, Steps.Layout }
            .Where(step => type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                is { } owner && owner != typeof(Component))
            .Aggregate(Steps.None, (all, step) => all | step);
}
