namespace Vantrel.Playtest;

/// <summary>A part of the benchmark that gets a fresh process. Every class that implements this is run.</summary>
internal interface ITrial
{
    string Name { get; }

    IEnumerable<Figure> Measure();
}
