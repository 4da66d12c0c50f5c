namespace Velkaro.Engine;

/// <summary>A sound file as lines of words. A '#' at the start of a word begins a comment.</summary>
internal sealed class SoundText(string file, string text)
{
    /// <summary>Hands over each line that has words; a <see cref="FormatException"/> is reported with the file and line.</summary>
    public void ForEachLine(Action<string[]> read)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            string[] words = [.. line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')];
            try
            {
                if (words.Length > 0)
                {
                    read(words);
                }
            }
            catch (FormatException error)
            {
                throw Fault($"line {index + 1}: {error.Message}");
            }
        }
    }

    public AssetException Fault(string problem) => new(file, problem);
}
