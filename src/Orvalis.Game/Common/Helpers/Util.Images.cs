namespace Velkaro;

public sealed partial class Util
{
    /// <summary>The colour of a text such as <see cref="COLOR_RED"/>; white for any other text.</summary>
    public static Color HexColorChange(string? text) => Color.TryParse(text, out Color color) ? color : Color.White;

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
}
