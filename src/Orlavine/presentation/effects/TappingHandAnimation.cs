using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The pointing hand of a walkthrough: every frame it shrinks by a layout unit until it is down to
/// <see cref="minSize"/> of its first width (the finger presses: the <see cref="down"/> picture), then
/// grows back to <see cref="maxSize"/> (the finger lifts: <see cref="up"/>), and again.
/// </summary>
public sealed class TappingHandAnimation
{
    public TappingHandAnimation(Widget hand, Drawing? up, Drawing? down, float minSize, float maxSize)
    {
        this.hand = hand;
        this.up = up;
        this.down = down;
        this.minSize = minSize;
        this.maxSize = maxSize;
        Start();
    }

    public readonly Widget hand;
    public Picture? handImage;
    public Drawing? up, down;
    public float minSize, maxSize;
    public float startSize;
    public float currentSize = 1f;
    public bool shrinking = true;

    private void Start()
    {
        startSize = hand.Size.X;
        handImage = hand as Picture ?? hand.Descendants().OfType<Picture>().FirstOrDefault();
    }

    /// <summary>One frame of the press.</summary>
    public void Step()
    {
        if (startSize <= 0) return;
        float step = shrinking ? -1f : 1f;
        hand.SetSize(hand.Size.X + step, hand.Size.Y + step);
        currentSize = hand.Size.X / startSize;
        if (shrinking && currentSize <= minSize)
        {
            shrinking = false;
            Show(down);
        }
        else if (!shrinking && currentSize >= maxSize)
        {
            shrinking = true;
            Show(up);
        }
    }

    private void Show(Drawing? picture)
    {
        if (handImage != null && picture != null) handImage.Drawing = picture;
    }
}
