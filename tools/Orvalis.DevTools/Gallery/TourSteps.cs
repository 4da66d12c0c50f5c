namespace Orvalis.DevTools;

/// <summary>The driver's steps that only tours need.</summary>
internal static class TourSteps
{
    extension(GameDriver game)
    {
        /// <summary>Taps its way to a screen, lets it settle and takes its picture.</summary>
        public void Show(string shot, params string[] taps)
        {
            Array.ForEach(taps, game.Tap);
            game.Seconds(0.8f);
            game.Shot(shot);
        }
    }
}
