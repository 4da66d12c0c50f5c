namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class ConsumeData
{
    public ConsumeData Clone() => new(consumeType, consumeId, consumeValue);
}
