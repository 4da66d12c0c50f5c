/*
 * Splits each qualifying shape, in place in the XML tree, into a group of four layers: its fill, a
 * dark crescent, a light crescent and its outline on top. Apply reads the settings through
 * Inherited, so an attribute on an ancestor counts for the shapes below it. PathOf turns the
 * element into geometry, and Crescent cuts a shifted copy out of that to get each tint.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velkaro.Engine;

/// <summary>Gives the outlined shapes under a <c>data-cel</c> attribute a shade and a highlight.</summary>
internal static class CelShading
{
    private const string ShadeColor = "#3a1466";
    private const string LightColor = "#fffbe8";
    private const float ShadeOpacity = 0.3f;
    private const float LightOpacity = 0.36f;

    /// <summary>The most of a shape's narrow side that the shade may take.</summary>
    private const float DeepestShade = 0.24f;

    /// <summary>Shapes narrower than this, in art pixels, stay flat.</summary>
    private const float SmallestShape = 7;

    /// <summary>
    /// Points right and down, as y grows downwards in SVG. Its length is about 1.01, so multiplying
    /// by a number of art pixels shifts by nearly that distance.
    /// </summary>
    private static readonly Vector2 AwayFromLight = new(0.55f, 0.85f);

    /// <summary>Rewrites the document into plain SVG.</summary>
    public static void Apply(XElement root)
    {
        // The list is a snapshot, since the loop replaces elements of the tree it walks.
        foreach (var shape in root.Descendants().ToList())
        {
            // The nearest attribute wins, so data-cel="0" on one shape keeps it flat within a
            // shaded group.
            var depth = (float?)Inherited(shape, "data-cel") ?? 0;
            if (depth <= 0 || Inherited(shape, "fill")?.Value == "none" || Inherited(shape, "stroke")?.Value is null or "none"
                || shape.Ancestors().Any(parent => parent.Name.LocalName is "clipPath" or "mask"))
                continue;

            using var path = PathOf(shape);
            var narrow = path is null ? 0 : MathF.Min(path.TightBounds.Width, path.TightBounds.Height);
            if (path is null || narrow < SmallestShape)
                continue;

            if (Inherited(shape, "fill-rule")?.Value == "evenodd")
                path.FillType = SKPathFillType.EvenOdd;

            // With data-cel 6, a shape 20 wide gets min(6, 4.8) = 4.8. A stroke of 2 hides 1 more
            // inside the edge, so the shade's copy shifts by 5.8 and the highlight's by 1 + 1.92 =
            // 2.92.
            depth = MathF.Min(depth, narrow * DeepestShade);
            var underStroke = ((float?)Inherited(shape, "stroke-width") ?? 1) / 2;
            var group = new XElement(Picture.Svg + "g");
            foreach (var name in (string[])["id", "transform", "opacity", "clip-path", "mask", "filter"])
            {
                // These move to the group so that they act once on all layers together; left on
                // the shape, they would also be copied into the outline.
                group.Add(shape.Attribute(name));
                shape.SetAttributeValue(name, null);
            }

            // Must be copied before the shape loses its stroke below.
            var line = new XElement(shape);
            line.SetAttributeValue("fill", "none");
            shape.SetAttributeValue("stroke", "none");
            group.Add(
                shape,
                Crescent(path, -AwayFromLight * (underStroke + depth), ShadeColor, ShadeOpacity),
                Crescent(path, AwayFromLight * (underStroke + (depth * 0.4f)), LightColor, LightOpacity),
                line);
            shape.ReplaceWith(group);
        }
    }

    private static XAttribute? Inherited(XElement element, string name) =>
        element.Attribute(name) ?? (element.Parent is { } parent ? Inherited(parent, name) : null);

    /// <summary>What is left of a shape when a shifted copy is cut from it.</summary>
    private static XElement? Crescent(SKPath shape, Vector2 shift, string color, float opacity)
    {
        using var shifted = new SKPath(shape);
        shifted.Transform(SKMatrix.CreateTranslation(shift.X, shift.Y));
        using var rest = shape.Op(shifted, SKPathOp.Difference);
        // A null is ignored by the group's Add. The explicit stroke keeps the crescent from
        // inheriting an ancestor's outline.
        return rest is null || rest.IsEmpty ? null : new XElement(
            Picture.Svg + "path",
            new XAttribute("d", rest.ToSvgPathData()),
            new XAttribute("fill", color),
            new XAttribute("fill-opacity", opacity),
            new XAttribute("fill-rule", "evenodd"),
            new XAttribute("stroke", "none"));
    }

    /// <summary>
    /// The caller disposes the path, which ignores the element's transform. Null means an element
    /// that gets no shading, such as a group or text.
    /// </summary>
    private static SKPath? PathOf(XElement shape)
    {
        float Number(string name, float fallback = 0) => (float?)shape.Attribute(name) ?? fallback;

        using var builder = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData((string?)shape.Attribute("d") ?? "");
            case "polygon":
                // Pairs after the first that follow an M are lines, so "0,0 9,0 9,9" becomes a
                // closed triangle.
                return SKPath.ParseSvgPathData($"M{(string?)shape.Attribute("points")}Z");
            case "rect":
                var box = SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height"));
                builder.AddRoundRect(box, Number("rx"), Number("ry", Number("rx")));
                return builder.Detach();
            case "circle" or "ellipse":
                var (rx, ry) = (Number("rx", Number("r")), Number("ry", Number("r")));
                builder.AddOval(SKRect.Create(Number("cx") - rx, Number("cy") - ry, 2 * rx, 2 * ry));
                return builder.Detach();
            default:
                return null;
        }
    }
}
