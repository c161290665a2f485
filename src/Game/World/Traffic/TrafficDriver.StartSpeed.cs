using System.Collections;

namespace Brightport.Game.World;

public sealed partial class TrafficDriver
{
    /// <summary>
    /// The body of the start-speed routine: at once, and then after the end of every frame while time remains and the
    /// driver drives, it tries to set the start speed. Written out rather than as an iterator so that it can go back
    /// to its start at each new take of the car.
    /// </summary>
    private sealed class StartSpeedWatch(TrafficDriver driver) : IEnumerator<Wait>
    {
        private float left;
        private bool hasBegun;

        /// <summary>The time it has, from each start.</summary>
        public float Seconds { get; set; }

        public Wait Current => Wait.EndOfFrame;

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (!hasBegun)
                (hasBegun, left, driver.calculateStartSpeed) = (true, Seconds, true);
            else
                left -= Clock.Delta;
            if (driver.IsControlled && !driver.TrySetStartSpeed(left))
                return true;
            driver.calculateStartSpeed = false;
            return false;
        }

        public void Reset() => hasBegun = false;

        public void Dispose() { }
    }
}
