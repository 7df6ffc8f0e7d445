namespace MorqRoulette;

public sealed partial class Arrow
{
    /// <summary>How a needle swings: over an arc, or with an angle of 0 along a straight track.</summary>
    public sealed class Data
    {
        public Data(int slotsCount, float angle, float angleOffset, float duration, float offsetYarrow) =>
            (this.slotsCount, this.angle, this.angleOffset, this.duration, this.offsetYarrow) =
            (slotsCount, angle, angleOffset, duration, offsetYarrow);

        public Data(int slotsCount, float duration, float offsetYarrow, Vector2 rectSize, float marginBorders)
            : this(slotsCount, angle: 0, angleOffset: 0, duration, offsetYarrow) =>
            (this.rectSize, this.marginBorders) = (rectSize, marginBorders);

        public int slotsCount { get; }

        public float angle { get; }

        public float angleOffset { get; private set; }

        /// <summary>The seconds of one swing there and back.</summary>
        public float duration { get; }

        public float offsetYarrow { get; }

        public Vector2 rectSize { get; }

        public float marginBorders { get; }

        /// <summary>The arc. An exact half turn is narrowed, since the shorter way round it could be either.</summary>
        public float angleWithOffset
        {
            get
            {
                if (angle == 180 && angleOffset == 0)
                    angleOffset = -2;
                return angle + angleOffset;
            }
        }
    }
}
