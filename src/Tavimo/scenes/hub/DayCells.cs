/*
 * Lays out the seven cells of a reward week and supplies their backgrounds. Cell builds a bare
 * one, which CoinPanels uses directly; Of makes one for each DayClass and passes it through
 * WithScript, which adds the claimed mark and the extra rewards and connects them to a DayScript.
 * The backgrounds come from Face, with Frame and HighlightFrame choosing the colour. Days count
 * from 0, so Week - 1 is the wide cell.
 */
namespace Tavimo.Scenes;

/// <summary>The week of a daily reward: two rows of three cells above a wide one for the seventh day.</summary>
public static class DayCells
{
    public const int Week = 7;
    public const float Width = 780;
    public const float Height = 740;

    private const float CellWidth = 244;
    private const float CellHeight = 236;
    /// <summary>
    /// Cells of 244 leave a gap of 24, and three columns span 2 * 268 + 244 = 780, which is Width.
    /// Change the three together, or the wide cell no longer lines up with the rows above.
    /// </summary>
    private const float Pitch = 268;

    private static readonly Color Glow = Color.Hex("#ffe6a8");

    public static Sprite Frame(int day) => Face(day, Theme.Sand);

    public static Sprite HighlightFrame(int day) => Face(day, Glow);

    /// <summary>
    /// Looked up on each read, so it follows the language selected at that moment.
    /// </summary>
    public static Sprite TodayTitle => HubCaption.Of("NewDailyRewards/Today");

    /// <summary>Cells that carry a <see cref="DayScript"/> and show each day's title, picture and coins.</summary>
    public static List<GameObject> Of(IEnumerable<DayClass> days) =>
        [.. days.Select(
            (day, index) => WithScript(Cell(index, day.m_SpriteImageName, $"{day.m_NormalRewards.Coins}")))];

    /// <summary>A bare cell at its place in the week, with the children "Title", "Reward" and "Amount".</summary>
    public static GameObject Cell(int day, string picture, string amount)
    {
        var wide = day == Week - 1;
        // Day 5 gives column 1 and row 0, so (268, 0). Day 6 would fall in the left column, at x
        // -268; the wide case centres it instead, at (0, -258).
        return Kit.Picture($"Day{day + 1}", Frame(day)).At(wide ? 0 : (day % 3 - 1) * Pitch, (1 - day / 3) * 258)
            .Child(HubKit.Caption("Title", $"NewDailyRewards/Day-{day + 1}", 200, wide ? 76 : 56, Theme.Slate)
                .At(wide ? -250 : 0, wide ? 0 : 84))
            .Child(Kit.Icon("Reward", DayScript.AssetsFolder + picture, wide ? 210 : 128).At(wide ? -20 : 0, 2))
            .Child(Kit.Label("Amount", amount, wide ? 68 : 46, wide ? 250 : 200, wide ? 90 : 56)
                .At(wide ? 235 : 0, wide ? 0 : -84));
    }

    private static GameObject WithScript(GameObject cell)
    {
        // WithScript finds these children by the names Cell gives them, so the names must stay in
        // step. This picture is also what the script receives as m_CoinsGameObjRef.
        var reward = cell.FindChild("Reward")!;
        // The claimed mark copies the picture's x, which is -20 in the wide cell and 0 elsewhere,
        // so it covers the picture in both shapes.
        return cell
            .Child(Kit.Picture("Claimed", Shapes.Disc(96, Theme.Teal, lip: 6)).At(reward.Rect.AnchoredX, 2).Inactive()
                .Child(Kit.Icon("Icon", "Icons/Check", 62)), out var claimed)
            .Child(Extra("Power", 36), out var power)
            .Child(Extra("Hint", -16), out var hint)
            .Child(Extra("Collectable", -68), out var collectable)
            .With(new DayScript
            {
                m_DayTitleObjRef = cell.FindChild("Title")!,
                m_DayImageComponentObjRef = cell.Get<Image>(),
                m_CoinsGameObjRef = reward,
                m_ClaimedGameObjRef = claimed,
                NPowerRewardObjRef = power,
                m_NHintRewardObjRef = hint,
                m_NCollectablesObjRef = collectable,
            });
    }

    /// <summary>
    /// Starts hidden and without a sprite. The three extras are 48 high and 52 apart, which leaves
    /// 4 between them.
    /// </summary>
    private static GameObject Extra(string name, float y) =>
        Kit.Picture(name, null).Sized(48, 48).Pinned(Anchor.Right, -32, y).Inactive();

    public static Sprite Face(int day, Color color) =>
        Shapes.Slab(day == Week - 1 ? Width : CellWidth, CellHeight, 40, color, lip: 6);
}
