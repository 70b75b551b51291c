/*
 * Checks that a view controller finds a view by its type among untyped templates, which it can
 * only identify by building them. Each template counts its own builds, so the test can tell a
 * build made while searching from one made on request.
 */
using Brickle.Core.UI;

namespace Tavimo.Tests;

public class StackViewsTests
{
    [Fact]
    public void ACanvasFindsEachViewInAnyOrderAndBuildsTheOneAskedForOnce() => Fresh.RunEmpty(_ =>
    {
        var builds = new Dictionary<string, int>();
        Template Counted<T>(string name) where T : BrickleUIView_Tavi, new() => () =>
        {
            builds[name] = builds.GetValueOrDefault(name) + 1;
            return new GameObject(name).With(new T());
        };

        var views = new BrickleUIViewController_Tavi
        {
            m_ViewPrefabs = [Counted<FirstView>("first"), Counted<SecondView>("second"), Counted<ThirdView>("third")],
        };
        Stage.Add(new GameObject("canvas").With(views));

        // The third view is last in the list, so the search builds the first two on the way and
        // hands out the third from its very first build.
        var third = views.CreateView<ThirdView>();
        Assert.Equal("third", third.GameObject.Name);
        Assert.Same(views, third.ViewController);
        Assert.Equal(new Dictionary<string, int> { ["first"] = 1, ["second"] = 1, ["third"] = 1 }, builds);

        // The templates read on the way are known now, and are built only when their view is asked for.
        Assert.IsType<FirstView>(views.CreateView<FirstView>());
        Assert.IsType<ThirdView>(views.CreateView<ThirdView>());
        Assert.Equal(new Dictionary<string, int> { ["first"] = 2, ["second"] = 1, ["third"] = 2 }, builds);
        // Three views were requested and five objects built; the two built only to learn their
        // type are not left under the canvas.
        Assert.Equal(3, views.GameObject.Children.Count);

        // The base type matches no template, although each view derives from it: the lookup wants
        // the exact type.
        Assert.Throws<KeyNotFoundException>(() => views.CreateView<BrickleUIView_Tavi>());
    });

    private sealed class FirstView : BrickleUIView_Tavi;

    private sealed class SecondView : BrickleUIView_Tavi;

    private sealed class ThirdView : BrickleUIView_Tavi;
}
