namespace Vantrel.Playtest;

/// <summary>One thing that the tool can be asked to do. Every class that implements this is offered.</summary>
public interface IVerb
{
    /// <summary>The verb itself, then its arguments.</summary>
    string Usage { get; }

    string Summary { get; }

    /// <returns>Whether all went well.</returns>
    bool Run(Arguments arguments);
}
