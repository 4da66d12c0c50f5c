namespace Velkaro.QX;

/// <summary>Something that holds a run's score.</summary>
public interface IScore
{
    int Score { get; }
}
