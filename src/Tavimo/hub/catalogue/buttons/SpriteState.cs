namespace Tavimo;

/// <summary>Swaps a button's picture while it is held down.</summary>
public sealed class SpriteState : Component, IPressTarget
{
    public Sprite? Resting;
    public Sprite? Pressed;

    void IPressTarget.OnPress()
    {
        if (GameObject.Get<Button>().Interactable)
        {
            GameObject.Get<Image>().Sprite = Pressed ?? Resting;
        }
    }

    void IPressTarget.OnRelease() => GameObject.Get<Image>().Sprite = Resting;
}
