namespace Velkaro;

/// <summary>Slides its object along a way once, or to and fro.</summary>
/// <param name="moveDelta">The way, from where the object stands when it is created.</param>
/// <param name="mTime">The seconds of scaled time that one leg takes.</param>
public sealed class MoveUI(Vector2 moveDelta, float mTime) : Behaviour
{
    private Vector2 origin;
    private Vector2 goal;
    private float _time;

    public enum MoveDir { Forward, Back, Finish }

    public MoveDir dir { get; set; }

    public bool isLoop { get; set; }

    public bool Isfinish => dir == MoveDir.Finish;

    protected override void OnCreate() => (origin, goal) = (Transform.LocalPosition, Transform.LocalPosition + moveDelta);

    protected override void OnFrame()
    {
        if (Isfinish)
        {
            return;
        }

        _time += Time.Delta / mTime;
        if (_time < 1)
        {
            Transform.LocalPosition = Vector2.Lerp(origin, goal, dir == MoveDir.Forward ? _time : 1 - _time);
            return;
        }

        _time = 0;
        dir = !isLoop ? MoveDir.Finish : dir == MoveDir.Forward ? MoveDir.Back : MoveDir.Forward;
    }
}
