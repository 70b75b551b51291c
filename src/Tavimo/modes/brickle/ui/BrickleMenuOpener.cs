namespace Brickle.Core.UI;

/// <summary>Replaces the plain view that it is on with the menu, before anything is drawn.</summary>
public sealed class BrickleMenuOpener : Component
{
    protected override void OnFirstFrame()
    {
        var view = GameObject.Get<BrickleUIView_Tavi>();
        view.ViewController.CreateView<BrickleMenuView_Tavi>();
        view.Close();
    }
}
