/*
 * Draws a list of textured quads with one shared index buffer and one vertex buffer that is
 * refilled for each picture. Draw clears the target, uploads the vertices, sets the device states
 * and then goes through the batches, each with its atlas page and clip. After that it may warm up
 * one kind of texture, and it closes the picture so that PageTextures can trim what was not used.
 * ForgetScene is for the gap between scenes, since it presents black frames itself.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Vantrel.Desktop;

/// <summary>Puts a draw list on the GPU's current target, one call to a batch.</summary>
public sealed class QuadRenderer : IDisposable
{
    private const int Corners = 4;
    /// <summary>
    /// Sixteen-bit indices reach 65,536 vertices, which makes 16,384 quads; the last one ends at
    /// vertex 16,383 * 4 + 3 = 65,535.
    /// </summary>
    private const int QuadsPerCall = (ushort.MaxValue + 1) / Corners;

    // Leaning to the larger mipmap keeps small text crisp.
    private const float DetailBias = -0.5f;

    private static readonly int[] twoTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// The offsets must match the layout of Vertex in memory: 8 bytes of position, 4 of colour,
    /// then 8 of texture coordinate, 20 in all.
    /// </summary>
    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = DetailBias,
    };

    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly GraphicsDevice device;
    private readonly PageTextures pages;
    private readonly SpriteEffect effect;
    private readonly IndexBuffer indices;
    private readonly PageKindWarmUp warmUp;
    private DynamicVertexBuffer? vertices;
    private bool isFirstPictureDrawn;

    public QuadRenderer(GraphicsDevice device, BakedContent baked)
    {
        this.device = device;
        NativeHeap.GiveBackLargeBlocks();
        pages = new PageTextures(device, baked);
        effect = new SpriteEffect(device);
        // The same six corners are repeated four vertices further on for each quad: quad 0 gives
        // 0, 1, 2, 0, 2, 3 and quad 1 gives 4, 5, 6, 4, 6, 7. The contents never change, so they
        // are uploaded once.
        ushort[] order =
            [.. from quad in Enumerable.Range(0, QuadsPerCall) from i in twoTriangles select (ushort)(quad * Corners + i)];
        indices = new IndexBuffer(device, IndexElementSize.SixteenBits, order.Length, BufferUsage.WriteOnly);
        indices.SetData(order);
        warmUp = new PageKindWarmUp(baked.Pages);
    }

    public void Draw(DrawList picture, Letterbox box)
    {
        device.Viewport = new Viewport(0, 0, box.WindowWidth, box.WindowHeight);
        device.Clear(new XnaColor(picture.Background.R, picture.Background.G, picture.Background.B));
        // An empty picture still clears the target and still reaches the warm-up and EndPicture
        // below.
        if (picture.QuadCount > 0)
        {
            Upload(picture);
            Prepare(box);
            foreach (var batch in picture.Batches)
            {
                Draw(batch, box);
            }
        }

        // The first picture goes out as quickly as it can, and the driver's first costs are paid after it, a kind a picture.
        if (isFirstPictureDrawn && !warmUp.IsDone)
        {
            Prepare(box);
            device.ScissorRectangle = box.ToWindow(Letterbox.WholeCanvas);
            warmUp.DrawNext(device, layout);
        }

        isFirstPictureDrawn = true;
        // Comes after the last batch, since pages used in the current picture are kept by the trim
        // even when they exceed the limit.
        pages.EndPicture();
    }

    /// <summary>Frees the last scene's pages before the next one's are loaded. The screen is black between scenes.</summary>
    public void ForgetScene()
    {
        pages.Release();

        // A texture is only deleted two presents after it has been disposed of.
        for (var present = 0; present < 2; present++)
        {
            device.Clear(XnaColor.Black);
            device.Present();
        }
    }

    public void Dispose()
    {
        IDisposable?[] owned = [pages, effect, indices, vertices, layout, sampler, clipped];
        Array.ForEach(owned, resource => resource?.Dispose());
    }

    private void Upload(DrawList picture)
    {
        // The buffer only grows, to the full length of the vertex array, so later pictures that
        // fit reuse it.
        if (vertices == null || vertices.VertexCount < picture.Vertices.Length)
        {
            vertices?.Dispose();
            vertices = new DynamicVertexBuffer(device, layout, picture.Vertices.Length, BufferUsage.WriteOnly);
        }

        // Discard lets the driver hand over fresh storage rather than wait for the GPU to finish
        // with the previous picture's vertices.
        vertices.SetData(picture.Vertices, 0, picture.QuadCount * Corners, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    private void Prepare(Letterbox box)
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = sampler;
        // Scales canvas units to window pixels first and then moves them to the letterbox corner;
        // in the other order the corner would be scaled too. The effect adds the projection from
        // the current viewport, so Draw sets the viewport before this runs.
        effect.TransformMatrix =
            Matrix.CreateScale(box.Scale, box.Scale, 1) * Matrix.CreateTranslation(box.Corner.X, box.Corner.Y, 0);
        effect.CurrentTechnique.Passes[0].Apply();
    }

    private void Draw(DrawBatch batch, Letterbox box)
    {
        device.Textures[0] = pages.Use(batch.Page);
        device.ScissorRectangle = box.ToWindow(batch.Clip);
        // A batch of 20,000 quads takes two calls, of 16,384 and 3,616. The base vertex moves on
        // with each call while the indices start again from 0, which keeps them within sixteen
        // bits.
        for (var done = 0; done < batch.QuadCount; done += QuadsPerCall)
        {
            var quads = Math.Min(QuadsPerCall, batch.QuadCount - done);
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, (batch.FirstQuad + done) * Corners, 0, quads * 2);
        }
    }
}
