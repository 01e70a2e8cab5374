namespace Vantrel.Engine;

/// <summary>A physics layer, known by its name. Objects start on "Default".</summary>
public readonly record struct Layer
{
    internal const int Count = 32;

    // Only ever grows, and a name keeps its number, so runs can share it.
    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    internal int Index { get; }

    public static implicit operator Layer(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
            {
                Names.Add(name);
            }

            return new Layer(Names.IndexOf(name));
        }
    }

    public override string ToString() => Names[Index];
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= 1u << layer.Index;
        }

        return new LayerMask(bits);
    }
}
