namespace TinCan.Engine.Drawing;

/// <summary>What the painter asks of a transformation.</summary>
static class MatrixExtensions
{
    extension(Matrix3x2 m)
    {
        /// <summary>Whether it only moves: nothing is turned, scaled or mirrored.</summary>
        public bool IsShift => m.M12 == 0 && Math.Abs(m.M11 - 1) < 1e-4f && Math.Abs(m.M22 - 1) < 1e-4f;

        /// <summary>Whether it only moves and perhaps mirrors, so that a pixel keeps a whole pixel's size.</summary>
        public bool IsMirroredShift => m.M12 == 0 && m.M21 == 0 && Math.Abs(Math.Abs(m.M11) - 1) < 1e-4f
            && Math.Abs(Math.Abs(m.M22) - 1) < 1e-4f;

        /// <summary>By how much it enlarges the axis that it enlarges most.</summary>
        public float Zoom => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
    }
}
