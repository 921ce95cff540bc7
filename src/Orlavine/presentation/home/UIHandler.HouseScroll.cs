using System.Numerics;

namespace Orlavine;

// Moving about the house: two buttons scroll it while held (a tap moves it a step; Enter, Space or the
// pad's A on the ringed button hold it as the pointer does, and each quick press is a tap) and dragging scrolls
// it as any strip does. From cohort 6 two more buttons and the mouse wheel zoom it in and out (before
// that the wheel scrolls it). A button that cannot move the house looks disabled.
public sealed partial class UIHandler
{
    /// <summary>Canvas units a tap on a scroll button moves the house.</summary>
    public const float HouseScrollTapStep = 400f;
    /// <summary>Zooming out stops once the strip shows this share of the house.</summary>
    public const float HouseZoomOutLimit = 0.8f;
    /// <summary>Seconds of zooming one tap on a zoom button stands for.</summary>
    public const float HouseZoomTapSeconds = 0.25f;
    /// <summary>A press held longer than this scrolled by holding, so its release moves no further.</summary>
    public const float HouseHoldIsNoTapSeconds = 0.15f;

    private float houseHeldSeconds, zoomHeldSeconds;

    /// <summary>The controller's frame step: the held house buttons act every frame.</summary>
    public override void Update(double deltaTime)
    {
        float dt = (float)deltaTime;
        FollowHouseScrollButtons();
        if (holdingHouseScrollButton)
        {
            houseHeldSeconds += dt;
            HoldScrollHouse(dt);
        }
        if (master.versionController >= 6 && houseZoomIn != null && houseZoomOut != null)
        {
            float axis = houseZoomIn.Pressed ? 1 : houseZoomOut.Pressed ? -1 : 0;
            zoomHeldSeconds = axis == 0 ? 0 : zoomHeldSeconds + dt;
            ZoomHouse(axis, dt);
        }
    }

    public void StartHoldHouseScroll(bool right)
    {
        if (!holdingHouseScrollButton) houseHeldSeconds = 0;
        holdingHouseScrollButton = true;
        scrollRight = right;
    }

    public void EndHoldHouseScroll(bool right)
    {
        holdingHouseScrollButton = false;
        scrollRight = right;
    }

    // Pressing a scroll button starts the hold, letting go of both ends it.
    private void FollowHouseScrollButtons()
    {
        if (houseScrollLeft == null || houseScrollRight == null) return;
        bool left = houseScrollLeft.Pressed && houseScrollLeft.ActiveInHierarchy;
        bool right = houseScrollRight.Pressed && houseScrollRight.ActiveInHierarchy;
        if (left || right) StartHoldHouseScroll(right);
        else if (holdingHouseScrollButton) EndHoldHouseScroll(scrollRight);
    }

    /// <summary>One frame of hold scrolling: three house widths a second, stopping at either end.</summary>
    public void HoldScrollHouse(float dt)
    {
        float max = houseScroll?.MaxOffset.X ?? 0;
        if (max <= 0) return;
        float p = houseScroll!.Offset.X / max;
        if (scrollRight) p = p + dt < 1 ? p + 3 * dt : 1;
        else p = p - dt > 0 ? p - 3 * dt : 0;
        houseScroll.Offset = new Vector2(Math.Clamp(p, 0, 1) * max, houseScroll.Offset.Y);
    }

    /// <summary>A tap on a scroll button: one step that way. Letting go after a hold is no tap.</summary>
    public void StepScrollHouse(bool right)
    {
        if (holdingHouseScrollButton && houseHeldSeconds > HouseHoldIsNoTapSeconds) return;
        houseScroll?.ScrollBy(new Vector2(right ? HouseScrollTapStep : -HouseScrollTapStep, 0));
    }

    /// <summary>Scrolls the house all the way to its right end, where the newest pieces stand.</summary>
    public void ScrollHouseToEnd()
    {
        if (houseScroll == null) return;
        houseScroll.Offset = new Vector2(houseScroll.MaxOffset.X, houseScroll.Offset.Y);
    }

    /// <summary>The share of the house the strip shows at once (1 when it all fits).</summary>
    public float HouseScrollbarSize =>
        houseContentWidth > 0 && houseScroll != null ? Math.Min(1f, houseScroll.Size.X / houseContentWidth) : 1f;

    /// <summary>
    /// Zooms by the axis (positive in, negative out) for a frame of <paramref name="dt"/> seconds: in
    /// stops at full size, out once the strip shows most of the house. Nothing for an axis of 0.
    /// </summary>
    public void ZoomHouse(float axis, float dt)
    {
        if (axis == 0) return;
        float step = zoomSpeed * dt;
        if (axis < 0 && HouseScrollbarSize < HouseZoomOutLimit) houseZoom -= step;
        else if (axis > 0 && houseZoom + step <= 1) houseZoom += step;
        else return;
        // Pieces are placed from the strip's bottom edge, so the house keeps its floor where it was.
        LayoutHouse();
    }

    /// <summary>
    /// The mouse wheel over the house, from cohort 6: away from the player zooms in, towards zooms out,
    /// one notch as far as a tap on a zoom button. Below cohort 6 the wheel is left to scroll the strip.
    /// </summary>
    public bool WheelZoomHouse(float notches)
    {
        if (!useNewArt || master.versionController < 6) return false;
        if (notches == 0) return true;
        float seconds = Math.Min(Math.Abs(notches), 4f) * HouseZoomTapSeconds;
        float step = zoomSpeed * seconds;
        if (notches > 0 && houseZoom < 1 && houseZoom + step > 1)
        {
            // The last notch in lands exactly on full size.
            houseZoom = 1;
            LayoutHouse();
        }
        else ZoomHouse(Math.Sign(notches), seconds);
        return true;
    }

    /// <summary>A button that cannot move the house (house level 1: it all fits) looks and is disabled.</summary>
    private void UpdateHouseButtons()
    {
        bool canScroll = houseScroll != null && houseContentWidth > houseScroll.Size.X + 0.5f;
        if (houseScrollLeft != null) houseScrollLeft.Interactable = canScroll;
        if (houseScrollRight != null) houseScrollRight.Interactable = canScroll;
        if (houseZoomIn != null) houseZoomIn.Interactable = houseZoom < 1;
        if (houseZoomOut != null) houseZoomOut.Interactable = HouseScrollbarSize < HouseZoomOutLimit;
    }

    /// <summary>A tap on a zoom button; zooming in finishes exactly at full size.</summary>
    public void TapZoomHouse(bool zoomIn)
    {
        if (zoomHeldSeconds > HouseHoldIsNoTapSeconds) return;
        if (!zoomIn || houseZoom + zoomSpeed * HouseZoomTapSeconds <= 1)
        {
            ZoomHouse(zoomIn ? 1 : -1, HouseZoomTapSeconds);
            return;
        }
        if (houseZoom >= 1) return;
        houseZoom = 1;
        LayoutHouse();
    }
}
