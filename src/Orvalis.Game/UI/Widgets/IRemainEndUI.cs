namespace Velkaro;

/// <summary>Something that ends at a known time, which a label can count down to.</summary>
public interface IRemainEndUI
{
    DateTime EndTime { get; }
}
