using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>A corner of a quad, in canvas pixels from the top left; the colour is premultiplied RGBA, red lowest.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>A run of quads from one atlas page, cut off at one rectangle (canvas pixels from the top left).</summary>
public record struct DrawBatch(int Page, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>One picture, back to front: four vertices to a quad, in order round its edge.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private Vertex[] vertices = new Vertex[16384];

    public Color Background { get; private set; }

    public int QuadCount { get; private set; }

    /// <summary>The buffer itself, for handing to the GPU; only the first <see cref="QuadCount"/> × 4 count.</summary>
    public Vertex[] Vertices => vertices;

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear(Color background)
    {
        Background = background;
        QuadCount = 0;
        batches.Clear();
    }

    internal Span<Vertex> AddQuad(int page, in Rect clip)
    {
        if (batches.Count == 0 || batches[^1].Page != page || batches[^1].Clip != clip)
        {
            batches.Add(new DrawBatch(page, clip, QuadCount, 0));
        }

        if (QuadCount * 4 == vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        return vertices.AsSpan(QuadCount++ * 4, 4);
    }
}
