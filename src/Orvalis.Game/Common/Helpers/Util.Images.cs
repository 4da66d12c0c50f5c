namespace Velkaro;

public sealed partial class Util
{
    /// <summary>The colour of a text such as <see cref="COLOR_RED"/>; white for any other text.</summary>
    public static Color HexColorChange(string? text) => Color.TryParse(text, out Color color) ? color : Color.White;

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without "#".</summary>
    /// <exception cref="FormatException">A pair is not hexadecimal.</exception>
    public static Color hexToColor(string text)
    {
        text = text.Replace("#", "");
        return new Color(Channel(0), Channel(1), Channel(2), text.Length == "rrggbbaa".Length ? Channel(3) : 1);

        float Channel(int index) => Convert.ToByte(text.Substring(2 * index, 2), 16) / (float)byte.MaxValue;
    }

    /// <summary>A sprite that the atlas lacks leaves the renderer as it is.</summary>
    public static void SetUISpriteFileName(SpriteRenderer? spriteRenderer, string? name, AtlasType atlasType) =>
        spriteRenderer?.Sprite = ResourceManager.LoadSprite(name, atlasType) ?? spriteRenderer.Sprite;

    /// <summary>A sprite that the atlas lacks leaves the image as it is.</summary>
    public static void SetUISpriteFileName(Image? image, string? name, AtlasType atlasType = AtlasType.UIAtlas, bool autoSize = false)
    {
        image?.Sprite = ResourceManager.LoadSprite(name, atlasType) ?? image.Sprite;
        if (autoSize)
        {
            image?.SetNativeSize();
        }
    }

    /// <summary>
    /// Shows the picture <paramref name="file"/> of the folder "Texture" + <paramref name="path"/>, if there is one.
    /// </summary>
    public static void SetUISpriteFileName(Image image, string file, string path) =>
        image.Sprite = ResourceManager.LoadTextureSprite($"Texture{path}/{file}") ?? image.Sprite;

    /// <summary>Switches a button on or off and tints its image to match; an empty colour text stands for the usual one.</summary>
    public static void SetButtonInteractable(Button button, bool isInteractable, string nomal = "", string diemd = "")
    {
        button.Interactable = isInteractable;
        string dimmed = string.IsNullOrEmpty(diemd) ? ICON_DIMED_COLOR : diemd;
        button.SceneObject.GetInChildren<Image>()?.Color = HexColorChange(isInteractable ? nomal : dimmed);
    }
}
