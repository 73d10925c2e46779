namespace Boxwick.Engine.Host;

/// <summary>How many pictures the game has shown in the last second of play, counted from the first time it was asked.</summary>
public static class FrameRate
{
    public static int PicturesPerSecond => World.Current.Get<Counter>().InLastSecond;

    private sealed class Counter : Service
    {
        // The world's picture count at the end of each of the last second's steps, and of the step before them.
        private readonly Queue<int> counts = new();
        private int last;

        public int InLastSecond => counts.Count == 0 ? 0 : last - counts.Peek();

        protected internal override void EndStep()
        {
            last = World.Current.Pictures;
            counts.Enqueue(last);
            if (counts.Count > Clock.StepsPerSecond + 1)
                counts.Dequeue();
        }
    }
}
