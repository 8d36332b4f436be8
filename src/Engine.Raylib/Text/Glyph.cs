namespace Hatchmerge.Engine.RaylibHost.Text;

/// <summary>
/// One character of an atlas, in pixels of the atlas's base size: where its quad sits relative to the pen
/// (top of the line) and where it lies in the atlas texture (normalised).
/// </summary>
internal readonly record struct Glyph(
    float Advance,
    float QuadX, float QuadY, float QuadWidth, float QuadHeight,
    float U0, float V0, float U1, float V1)
{
    public bool HasQuad => QuadWidth > 0f && QuadHeight > 0f;
}
