using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Velkaro;

// The helpers that nothing in the game calls, kept ready beside the live ones.
public sealed partial class Util
{
    /// <summary>Only scrambles names; it protects nothing.</summary>
    private const string userNameKey = "TheLanternBearersHoldTheRoadsOfOrvalis";

    private const int ExtraShufflePasses = 3;

    private static readonly Dictionary<string, string> m_response_data = [];

    /// <summary>The Base64 form of a fingerprint written as "AB:CD:EF".</summary>
    public static string GetGoogleHashCode(string hex) => Convert.ToBase64String(HexToByte(hex, ':'));

    /// <summary>The mail of <see cref="AccountSettingUI.SendMail"/>, which the support button sends.</summary>
    public static void SendMail(string address, string subject, string body) => AccountSettingUI.SendMail(address, subject, body);

    public static float pixelSizeAdjustment => activeHeight / Screen.Size.Y;

    public static string GetPlainToEnc64(string? a) => a is null ? "" : Base64Encode(Scramble(a), Encoding.UTF8);

    public static string GetEnc64ToPlain(string a) => Scramble(Base64Decode(a, Encoding.UTF8));

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without "#".</summary>
    /// <exception cref="FormatException">A pair is not hexadecimal.</exception>
    public static Color hexToColor(string text)
    {
        text = text.Replace("#", "");
        return new Color(Channel(0), Channel(1), Channel(2), text.Length == "rrggbbaa".Length ? Channel(3) : 1);

        float Channel(int index) => Convert.ToByte(text.Substring(2 * index, 2), 16) / (float)byte.MaxValue;
    }

    /// <summary>Switches a button on or off and tints its image to match; an empty colour text stands for the usual one.</summary>
    public static void SetButtonInteractable(Button button, bool isInteractable, string nomal = "", string diemd = "")
    {
        button.Interactable = isInteractable;
        string dimmed = string.IsNullOrEmpty(diemd) ? ICON_DIMED_COLOR : diemd;
        button.SceneObject.GetInChildren<Image>()?.Color = HexColorChange(isInteractable ? nomal : dimmed);
    }

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect GetSafeArea() => Screen.Bounds;

    /// <summary>Crops a camera's picture to a share of the screen.</summary>
    public static void SetScissorRect(Camera cam, Rect r) => cam.Viewport = r.Intersect(new Rect(0, 0, 1, 1));

    /// <summary>Looks among the direct children only.</summary>
    public static Transform? FindChild(Transform parentTransform, string childName) =>
        parentTransform.Children.FirstOrDefault(child => child.SceneObject.Name == childName);

    /// <summary>Builds a template under a parent, at the local position (1, 1), and adds its component to the list.</summary>
    public static T? CreateObject<T>(Transform? parent, Template? item, List<T>? list = null) where T : class
    {
        if (parent is null || item is null)
        {
            return null;
        }

        SceneObject copy = item.Instantiate(parent);
        copy.Transform.LocalPosition = copy.Transform.LocalScale = Vector2.One;
        if (copy.Get<T>() is not { } component)
        {
            return null;
        }

        list?.Add(component);
        return component;
    }

    public static void Deactive(SceneObject obj) => obj.Active = false;

    public static void AddRigDepth(RigRenderer? rig, int depth, string layerName = "") =>
        SetRigDepth(rig, (rig?.Order ?? 0) + depth, layerName);

    public static void SetParticleDepth(ParticleEmitter? particle, int depth) => particle?.Order = depth;

    /// <summary>
    /// Adds a component of the source's own class, with the same public fields. It needs a parameterless constructor.
    /// </summary>
    public T? CopyComponent<T>(Component source, SceneObject destination) where T : class
    {
        var copy = (Component)Activator.CreateInstance(source.GetType())!;
        foreach (FieldInfo field in source.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(copy, field.GetValue(source));
        }

        return destination.Add(copy) as T;
    }

    public static float RandFloat(float a, float b) => a + ((b - a) * Rand());

    public static T[] Shuffle<T>(T[] array)
    {
        for (int last = array.Length - 1; last > 0; last--)
        {
            Swap(Rand(0, last), last);
        }

        for (int swap = 0; swap < ExtraShufflePasses * array.Length; swap++)
        {
            Swap(Rand(0, array.Length - 1), Rand(0, array.Length - 1));
        }

        return array;

        void Swap(int i, int j) => (array[i], array[j]) = (array[j], array[i]);
    }

    public static byte[] MakeDummy(int size) => [.. Enumerable.Range(0, size).Select(_ => (byte)Rand(0, byte.MaxValue))];

    public static string GetUniqueID() => GetGUID();

    public static string GetDeviceKey() => Device.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The time since 1970 of now, or of <paramref name="timevalue"/>, in ticks unless a coarser unit is asked for.
    /// </summary>
    public static string TickIdGet(bool getSecondsNotTicks, bool getMillisecondsNotTicks, bool getHexValue, string? timevalue)
    {
        if (DateTime.TryParse(timevalue, out DateTime time))
        {
            Log.Info(timevalue);
        }
        else
        {
            time = Device.UtcNow;
        }

        TimeSpan since = time - DefaultTime;
        long count = getSecondsNotTicks || getMillisecondsNotTicks
            ? (long)Math.Round(getSecondsNotTicks ? since.TotalSeconds : since.TotalMilliseconds, MidpointRounding.AwayFromZero)
            : since.Ticks;
        return count.ToString(getHexValue ? "X" : "D", CultureInfo.InvariantCulture);
    }

    /// <summary>Cuts a text to a width, in which an ASCII character counts 1 and any other 2, and adds "...".</summary>
    public static string CutLongText(string longText, int byteLength)
    {
        int cost = 0;
        for (int i = 0; i < longText.Length; i++)
        {
            cost += char.IsAscii(longText[i]) ? 1 : 2;
            if (cost > byteLength)
            {
                return $"{longText[..(char.IsLowSurrogate(longText[i]) && i > 0 ? i - 1 : i)]}...";
            }
        }

        return longText;
    }

    /// <summary>The characters that lie wholly inside a range of the text's UTF-8 bytes.</summary>
    public static string SubStringB(string? str, int nStart, int nLen)
    {
        var taken = new StringBuilder();
        long start = Math.Max(0, nStart);
        long position = 0;
        foreach (Rune character in (str ?? "").EnumerateRunes())
        {
            if (position >= start && position + character.Utf8SequenceLength <= start + nLen)
            {
                taken.Append(character.ToString());
            }

            position += character.Utf8SequenceLength;
        }

        return taken.ToString();
    }

    public static int TextByteLength(string text) => Encoding.UTF8.GetByteCount(text);

    [return: NotNullIfNotNull(nameof(text))]
    public static string? GetUTF16Encoding(string? text) => Recode(text, Encoding.Unicode);

    /// <summary>Appends a pair, as it stands, to the query of a URL.</summary>
    public static string GeturlAppend(string url, string key, string value)
    {
        var builder = new UriBuilder(url);
        builder.Query = builder.Query.Length > 1 ? $"{builder.Query[1..]}&{key}={value}" : $"{key}={value}";
        return builder.ToString();
    }

    public static Dictionary<string, object?> CreateEntityReq(string name, int id, object[]? fieldNames, object? query)
    {
        var request = new Dictionary<string, object?> { ["name"] = name };
        if (id != INVALID_INT)
        {
            request["id"] = id;
        }

        if (query is not null)
        {
            request["query"] = query;
        }

        if (fieldNames is not null)
        {
            request["fields"] = fieldNames;
        }

        return request;
    }

    /// <exception cref="FormatException">A part is not a number.</exception>
    public static float[]? GetStringtofloatArray(string? text, char separator) => ParseAll<float>(text, separator);

    public static T[] ArraySlice<T>(T[] source, int length, int start) => source[start..(start + length)];

    public static T[] ArrayConcat<T>(T[] source1, T[] source2) => [.. source1, .. source2];

    public static int[] ArrayCreate(int count, int fill) => [.. Enumerable.Repeat(fill, count)];

    public static string Base64Encode(string text, Encoding encoding) => Convert.ToBase64String(encoding.GetBytes(text));

    public static string Base64Decode(string text, Encoding encoding) => IsValidBase64String(text)
        ? encoding.GetString(Convert.FromBase64String(text))
        : throw new FormatException("Not valid base64 string");

    /// <summary>An odd last digit is ignored.</summary>
    public static byte[] HexToByte(string hex) => Convert.FromHexString(hex.AsSpan(0, hex.Length & ~1));

    public static byte[] HexToByte(string hex, char separator) =>
        Array.ConvertAll(hex.Split(separator), part => Convert.ToByte(part, 16));

    private static string Scramble(string text) =>
        string.Concat(text.Select((character, i) => (char)(character ^ userNameKey[i % userNameKey.Length])));

    /// <summary>Sets a rig's drawing order and, when one is named, its sorting layer.</summary>
    public static void SetRigDepth(RigRenderer? rig, int depth, string layerName = "")
    {
        rig?.Order = depth;
        rig?.SortingLayer = layerName is "" ? rig.SortingLayer : Parse<SortingLayer>(layerName);
    }

    /// <summary>Reads "a=1&amp;b=2" for <see cref="GetParseData"/>. A part without "=" or a repeated key throws.</summary>
    public static void ParseData(string param)
    {
        ResetParseData();
        foreach (string[] pair in param.Split('&').Select(part => part.Split('=')))
        {
            m_response_data.Add(pair[0], pair[1]);
        }
    }

    public static string? GetParseData(string key) => m_response_data.GetValueOrDefault(key);

    public static void ResetParseData() => m_response_data.Clear();

    public static string GetGUID() => Guid.NewGuid().ToString();

    public static Transform InstantiateInParent(Transform parent, Template template) =>
        template.Instantiate(parent.Position, parent.Rotation, parent).Transform;

    /// <summary>The text with its ill-formed characters replaced.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? GetUTF8Encoding(string? text) => Recode(text, Encoding.UTF8);

    private static string? Recode(string? text, Encoding encoding) =>
        text is null ? null : encoding.GetString(encoding.GetBytes(text));
}
