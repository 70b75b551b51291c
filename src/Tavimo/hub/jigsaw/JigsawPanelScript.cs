/*
 * Spawns a tile for each jigsaw picture on the component's first frame. The saved index of the
 * current picture splits the list: tiles before it are bare, the tile at it gets a count and a
 * partial veil, and tiles after it keep the template's look. Nothing here refreshes the tiles
 * later, so they show the progress saved at that moment.
 */
namespace Tavimo;

/// <summary>Lists every picture: those finished, the one being collected with its count, and the locked ones.</summary>
public sealed class JigsawPanelScript : Component
{
    public required Template jigsawpanelGameObjRef;
    public required GameObject panelGameObjRef;
    public required jigsawclass[] jigsawDatabase;
    public int totalNumberOfJigsawsUnlockedTillNow;

    protected override void OnFirstFrame()
    {
        // Pictures are finished in order, so the current index is also the number finished. Once
        // it equals the list's length, every tile takes the first branch.
        totalNumberOfJigsawsUnlockedTillNow = SDKDataHolder.currentSelJigSawPuzzleGameObj;
        foreach (var (index, entry) in jigsawDatabase.Index())
        {
            var tile = jigsawpanelGameObjRef.Spawn(panelGameObjRef).Named(entry.NameOfTheObject);
            tile.LocalScale = new Vector3(1, 1, 0);
            var parts = tile.Get<JigsawPanelPrefabScript>();
            parts.mainImageGameObjRef.Get<Image>().Sprite = entry.FinalImageOfTheObject;
            if (index < totalNumberOfJigsawsUnlockedTillNow)
            {
                parts.lockGameObjRef.SetActive(false);
                parts.blurGameObjRef.SetActive(false);
                parts.textGameObjRef.SetActive(false);
            }
            else if (index == totalNumberOfJigsawsUnlockedTillNow)
            {
                var collected = SDKDataHolder.NumberOfPiecesCollectedTillNow;
                parts.lockGameObjRef.SetActive(false);
                parts.textGameObjRef.SetActive(true);
                parts.textGameObjRef.Get<TextMesh>().Text = $"{collected}/{entry.totalNumberOfPiecesAvailable}";
                // The veil covers what is still to collect: 3 of 12 pieces leave it at 0.75. Max
                // keeps an entry with no pieces from dividing by zero.
                parts.blurGameObjRef.Get<Image>().FillAmount =
                    1 - (float)collected / Math.Max(1, entry.totalNumberOfPiecesAvailable);
            }
        }
    }
}
