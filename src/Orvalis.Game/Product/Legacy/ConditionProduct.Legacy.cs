namespace Velkaro.QX;

// Operations that the game does not call today, kept apart from the ones it does.
public sealed partial class ConditionProduct
{
    public static ConditionProduct CreateFromJSON(string json) => new(new JSONObject(json));
}
