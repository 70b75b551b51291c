using LetterCirclePlugin;

namespace Tavimo;

/// <summary>One letter of the circle.</summary>
public sealed class LetterObjScript : TVMLetter
{
    private const float PulseGrowth = 0.01f;
    private const float PulseSeconds = 0.2f;

    /// <summary>The number of the place that it stands on or moves to.</summary>
    public int m_CircleIndexNum;

    /// <summary>How far from its middle, towards the circle's centre, it catches a swipe that is under way.</summary>
    public float InwardReach = float.PositiveInfinity;

    private Vector3? defScaleValue;

    public override void Init() => Highlight(false);

    public override void SetLetterColliderSize(Vector2 size) => m_LCollider2DRef.Size = size;

    /// <summary>A tutorial's letters stay highlighted.</summary>
    public override void Reset()
    {
        var guided = TavimoVariables.ActivateIntroTutorial
            || (TavimoVariables.ActivateBounsTutorial && BonusTutorial.IsBonusTutorialActive);
        if (!guided)
        {
            Highlight(false);
        }
    }

    /// <summary>False where a swipe only passes by on its way across the circle.</summary>
    public bool Catches(Vector2 worldPoint)
    {
        var place = GameObject.LocalPosition.XY();
        var point = GameObject.Parent?.ToLocal(worldPoint) ?? worldPoint;
        return place == Vector2.Zero || Vector2.Dot(place - point, Vector2.Normalize(place)) <= InwardReach;
    }

    public async Routine AnimateLetterWhenCollided()
    {
        var rest = defScaleValue ??= GameObject.LocalScale;
        Tween.Kill(this);
        await GameObject.TweenScale(rest + new Vector3(PulseGrowth), PulseSeconds, Ease.OutQuad).WithId(this);
        await GameObject.TweenScale(rest, PulseSeconds, Ease.InQuad).WithId(this);
    }

    /// <summary>Ends a pulse at once, so that the circle can scale the letter itself.</summary>
    public void StopPulse()
    {
        Tween.Kill(this);
        GameObject.LocalScale = defScaleValue ?? GameObject.LocalScale;
    }

    public void Fade(float alpha, float seconds, Ease ease)
    {
        m_LTextComp?.TweenAlpha(alpha, seconds, ease);
        m_SpriteComp?.TweenAlpha(alpha, seconds, ease);
    }
}
