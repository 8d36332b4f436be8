using System.Numerics;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Playfield.Parameters;

public partial class CustomizationParameters
{
    /// <summary>How a monster grows in, earns, follows the finger, slides and jumps, and where a touch can hit it.</summary>
    public class KittyData
    {
        /// <summary>Seconds of the grow-in from scale 0 to 1 when a monster's model is replaced.</summary>
        [ValueRange(0, 10)]
        public float ShowScaleDuration = 0.35f;
        public KeyframedCurve ShowScaleEase = new(new Keyframe(0f, 0f, 0f, 3f), new Keyframe(0.7f, 1.12f), new Keyframe(1f, 1f));

        /// <summary>Strength of the scale punch on every income tick.</summary>
        [ValueRange(0, 10)]
        public float EarnPunchScale = 0.12f;
        [ValueRange(0, 100)]
        public int EarnPunchVibration = 6;
        [ValueRange(0, 1)]
        public float EarnPunchElasticity = 0.5f;
        [ValueRange(0, 10)]
        public float EarnPunchDuration = 0.3f;

        /// <summary>Layers hit by the ray that looks for a drop target under the finger (the monsters' touch boxes).</summary>
        public int MergeLayerMask = 1 << 8;
        /// <summary>Layers hit by the ray that finds the surface a dragged monster follows.</summary>
        public int DragLayerMask = 1 << 9;
        /// <summary>Fraction of the remaining distance a dragged monster covers each frame.</summary>
        [ValueRange(0, 1)]
        public float DragLerp = 0.35f;
        /// <summary>Height above the touched surface point at which a dragged monster floats.</summary>
        [ValueRange(0, 100)]
        public float DragOffset = 0.6f;

        /// <summary>Seconds per unit of distance of the slide back to the monster's own cell.</summary>
        [ValueRange(0, 10)]
        public float MergeDuration = 0.12f;
        /// <summary>Easing of every slide (home, merge, swap).</summary>
        public Ease MergeEase = Ease.OutQuad;
        /// <summary>After sliding home the monster stays busy this long.</summary>
        [ValueRange(0, 10)]
        public float BlockInputDuration = 0.1f;
        /// <summary>Shortest merge or swap slide.</summary>
        [ValueRange(0, 10)]
        public float MergeMoveMinDuration = 0.15f;

        /// <summary>Shortest jump.</summary>
        [ValueRange(0, 10)]
        public float JumpMinDuration = 0.3f;
        /// <summary>Seconds per unit of distance of jumps, merge slides and swap slides.</summary>
        [ValueRange(0, 10)]
        public float JumpDuration = 0.1f;
        /// <summary>Distance at which a jump reaches its greatest height.</summary>
        [ValueRange(0.01, 1000)]
        public float JumpMaxDistance = 4f;
        /// <summary>Jump height at distance 0 (x) and at <see cref="JumpMaxDistance"/> or more (y).</summary>
        public Vector2 JumpPower = new(0.5f, 1.5f);
        public Ease JumpEase = Ease.Linear;

        /// <summary>The touch box when the cell holds a monster: size and centre.</summary>
        [ValueRange(0.01, 100)]
        public Vector3 KittyColliderSize = new(1f, 1.2f, 1f);
        public Vector3 KittyColliderPosition = new(0f, 0.6f, 0f);
        /// <summary>The touch box when the cell is empty: a flat slab over the tile.</summary>
        [ValueRange(0.01, 100)]
        public Vector3 EmptyColliderSize = new(1.1f, 0.2f, 1.1f);
        public Vector3 EmptyColliderPosition = new(0f, 0.1f, 0f);
    }
}
