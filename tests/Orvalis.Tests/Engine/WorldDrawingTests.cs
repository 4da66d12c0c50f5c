/*
 * Checks the order in which sprites are drawn and that sprites out of view are skipped without
 * appearing late. Both tests place a camera and read the quads that Runtime.Draw returns.
 */
namespace Orvalis.Tests.Engine;

public sealed class WorldDrawingTests
{
    [Fact]
    public void RenderersAreDrawnByLayerThenOrderThenHeightThenActivation() => Isolated.Run(() =>
    {
        new SceneObject("Camera", new Camera()).Place();
        var random = new Random(1);
        // Few layers, orders and heights for 250 squares make many ties, which activation order
        // must settle. The upper bounds are exclusive, so layers run from 2 to 4.
        var squares = Enumerable.Range(0, 250).Select(number => (
            Number: number,
            Layer: (SortingLayer)random.Next(2, 5),
            Order: random.Next(-1, 2) * 300,
            Height: random.Next(-18, 18) / 2f)).ToList();
        foreach (var (number, layer, order, height) in squares)
        {
            // The number travels in the red channel, which is why there must be no more than 256
            // squares. It is read back from the colour's lowest byte.
            var square = new SpriteRenderer(Sprites.White) { SortingLayer = layer, Order = order, Color = new(number / 255f, 0, 0) };
            new SceneObject("Square", square).Place().Transform.Position = new(0, height);
        }

        var drawn = Runtime.Draw().Vertices.ToArray().Chunk(4).Select(quad => (int)(byte)quad[0].Color);

        // OrderBy is stable, so ties keep the order of creation. Height counts in the Figures
        // layer only, where higher squares come first.
        Assert.Equal(
            squares.OrderBy(square => (square.Layer, square.Order, square.Layer == SortingLayer.Figures ? -square.Height : 0))
                .Select(square => square.Number),
            drawn);
    });

    [Fact]
    public void WhatWasOutOfSightIsNotLateWhenItFliesInOrTheCameraJumpsToIt() => Isolated.Run(() =>
    {
        const float Frame = 1f / 60, Speed = 40;
        var camera = new SceneObject("Camera", new Camera()).Place();
        var holder = new SceneObject("Holder").WithChildren(new SceneObject("Square", new SpriteRenderer(Sprites.White))).Place().Transform;
        for (var height = 30f; height > 10.5f; height -= Speed * Frame)
        {
            holder.Position = new(0, height);
            Runtime.Frame(Frame);
            // The square may appear from 13 down but must be there by 11. Between the two either
            // result passes.
            Assert.True(Runtime.Draw().QuadCount == 1 ? height < 13 : height > 11);
        }

        holder.Position = new(0, 500);
        Assert.Equal(0, Runtime.Draw().QuadCount);
        // No frame runs between the jump and the drawing, so visibility has to be worked out while
        // drawing.
        camera.Transform.Position = holder.Position;
        Assert.Equal(1, Runtime.Draw().QuadCount);
    });
}
