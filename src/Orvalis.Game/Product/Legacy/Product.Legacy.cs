namespace Velkaro.QX;

// Operations that the game does not call today, kept apart from the ones it does.
public sealed partial class Product
{
    public static Product CreateFromJSON(string json) => RecordMapper.Create<Product>(json);
}
