namespace Velkaro;

/// <summary>The reward lines that a popup lists, and the product that they came from, if any.</summary>
public sealed class GachaResultPopupData(ProductData? product, List<ConsumeData> list) : PopupData
{
    public GachaResultPopupData(List<ConsumeData> list) : this(null, list) { }

    public List<ConsumeData> consumeDatas => list;

    public ProductData? productData => product;
}
