namespace Velkaro;

/// <summary>Base of the labels that draw a number with one child <see cref="DigitQuad"/> for each digit.</summary>
public abstract class DigitLabel : Behaviour
{
    protected const int Digits = 10;

    private const int DefaultColumns = 4;

    private static readonly Vector2 DefaultCell = new(0.21875f, 0.25f);

    /// <summary>What each digit adds to the standard width.</summary>
    protected static readonly int[] fontDefWidthPrefix = [-4, -9, -4, -5, -4, -4, -5, -3, -7, -2];

    /// <summary>The number; a negative one is drawn as 0.</summary>
    public int value { get; protected set => field = Math.Max(value, 0); } = 1234567890;

    /// <summary>Each digit's cell, by default in an atlas of four columns.</summary>
    public Vector2[] offsets { get; set; } =
    [
        .. Enumerable.Range(0, Digits)
            .Select(digit => new Vector2(digit % DefaultColumns * DefaultCell.X, 1 - (digit / DefaultColumns + 1) * DefaultCell.Y)),
    ];

    protected DigitQuad[] Quads { get; private set; } = [];

    public static int intLen(int i) => i < Digits ? 1 : 1 + intLen(i / Digits);

    /// <summary>A digit of the number, counted from the units; -1 past the highest.</summary>
    public int get(int i) => value == 0 ? 0 : i >= intLen(value) ? -1 : value / (int)Math.Pow(Digits, i) % Digits;

    protected override void OnCreate() => Quads = [.. SceneObject.GetAllInChildren<DigitQuad>()];

    protected void Put(int child, float x, Vector2 cell, Vector2 size)
    {
        if (child < Quads.Length)
        {
            (Quads[child].Transform.LocalPosition, Quads[child].Offset, Quads[child].Transform.LocalScale) = (new(x, 0), cell, size);
        }
    }

    protected void HideFrom(int child) =>
        Array.ForEach(Quads[Math.Min(child, Quads.Length)..], quad => quad.Transform.LocalScale = default);

    protected void MoveTo(float x) => Transform.LocalPosition = Transform.LocalPosition with { X = x };
}
