namespace Velkaro.Data;

/// <summary>A collectable as the player holds it.</summary>
public interface IMainObj : IMainEntity
{
    int Piece { get; }
    bool IsUpgrade { get; }

    void SetIsOld();
}
