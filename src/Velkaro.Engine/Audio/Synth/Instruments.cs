/*
 * Builds a table of layers by instrument name in one pass over the text. The latest heading is
 * kept in current, so that the wave lines below it know where to go, and Get then looks up the
 * finished table.
 */
namespace Velkaro.Engine;

/// <summary>Reads the instruments that recipes and scores share: "instrument NAME", then one layer a line.</summary>
internal static class Instruments
{
    public static Dictionary<string, Layer[]> Parse(SoundText text)
    {
        Dictionary<string, Layer[]> instruments = [];
        string? current = null;
        text.ForEachLine(words =>
        {
            if (words is ["instrument", var name])
            {
                // Starts with no layers; each wave line then appends one.
                current = instruments.TryAdd(name, []) ? name : throw new FormatException($"there is already an instrument \"{name}\"");
            }
            else if (current is not null && Layer.FindWave(words[0]) is { } wave)
            {
                var options = new SoundOptions(words[1..]);
                instruments[current] = [.. instruments[current], new Layer(wave, options)];
                // Must follow the Layer constructor, which is what takes the options.
                options.EnsureAllTaken();
            }
            else
            {
                throw new FormatException($"expected \"instrument NAME\" or a wave under one, but found \"{words[0]}\"");
            }
        });
        return instruments;
    }

    /// <summary>
    /// A heading without layers counts as missing, so callers get at least one layer.
    /// </summary>
    public static Layer[] Get(this Dictionary<string, Layer[]> instruments, string name) =>
        instruments.GetValueOrDefault(name) is [_, ..] layers ? layers : throw new FormatException($"there is no instrument \"{name}\"");
}
