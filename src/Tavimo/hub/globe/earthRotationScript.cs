namespace Tavimo;

/// <summary>Turns the globe: under a swipe, or by itself to face a city.</summary>
public sealed class earthRotationScript : Component
{
    private const float TurnSeconds = 0.75f;

    // How far the globe tips before a pole would go over the top, in degrees.
    private static readonly float MostTilt = float.RadiansToDegrees(2 * MathF.Asin(0.6f));
    private static readonly float LeastTilt = float.RadiansToDegrees(2 * MathF.Asin(-0.7f));

    public float speed;

    /// <summary>Multiplies a swipe, so that a globe of any size can keep up with the pointer.</summary>
    public float Gearing = 1;
    public required SwipeScript swipeScr;
    public Vector3 defaultRotValues;
    public GameObject? currentSelectedCityButtonGo;
    public GameObject? cityTextGo;
    public GameObject? cityPlayButton;
    public bool cityButtonsAreActive;

    public GlobeView View => GameObject.Get<GlobeView>();

    /// <summary>Turns the shortest way to these angles, then offers the selected city's name and play button.</summary>
    public void CityButtonDownMethod(Vector3 angles)
    {
        var turn = angles - View.Angles;
        turn -= 360 * Vector3.Round(turn / 360);
        Tween.Kill(this);
        GameObject.TweenVector(() => View.Angles, to => View.Angles = to, View.Angles + turn, TurnSeconds, Ease.OutSine)
            .WithId(this)
            .Then(() =>
            {
                ShowCityButtons(true);
                cityButtonsAreActive = true;
            });
    }

    public void ShowCityButtons(bool show)
    {
        cityTextGo?.SetActive(show);
        cityPlayButton?.SetActive(show);
    }

    protected override void OnFirstFrame()
    {
        speed = 2;
        View.Angles = defaultRotValues;
    }

    protected override void OnPointer()
    {
        if (swipeScr.tap && cityButtonsAreActive)
        {
            ShowCityButtons(false);
        }

        // The sample of the press carries the pointer's jump to that place, which is no part of the swipe.
        if (swipeScr.isSwipping && !swipeScr.tap && Pointer.Delta != Vector2.Zero)
        {
            Tween.Kill(this);
            var turn = Pointer.Delta * speed * Gearing * Clock.Delta;
            var tilt = View.Angles.X + (swipeScr.swipeUp || swipeScr.swipeDown ? turn.Y : 0);
            View.Angles = View.Angles with { X = Math.Clamp(tilt, LeastTilt, MostTilt), Y = View.Angles.Y - turn.X };
        }
    }
}
