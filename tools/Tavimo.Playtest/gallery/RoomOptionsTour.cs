/*
 * Plays to the first puzzle, gives the current part four options while it is still unsolved, then
 * plays on until the choice pops up and claims the first option.
 */
namespace Tavimo.Playtest;

/// <summary>The looks that a solved part could take, which the game as shipped never offers.</summary>
public sealed class RoomOptionsTour : IGalleryTour
{
    public string[] Settings => ["CurrentTavimoGameMode=Default", "ActivateRoomObjectsVarientsPopUp=true"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        var player = new AutoPlayer(game);
        player.PlayUntil(() => CircleSolver.IsReady);

        // The other looks borrow the pictures of the room's other parts.
        var room = RoomsManager.m_RoomManagerInstance.m_CurrentRoomObjRef;
        // Leaves out the room's first child and any part without a sprite.
        var pictures = room.Children.Skip(1).Where(part => part.Find<SpriteView>()?.Sprite is not null)
            .Select(part => part.Get<SpriteView>().Sprite!).ToList();
        // Reads the name as a number and wraps it round the list: with three pictures, "4" gives
        // index 1. At least one picture is needed, as the remainder by zero throws.
        Resources.ProvideSprites(
            RoomObjectPopUpScript.PicturesFolder, name => pictures[int.Parse(name) % pictures.Count]);
        var part = GameManager.GM_Instance.CurrentPart!;
        // Has to be set before play goes on, since solving this part is what brings up the choice.
        part.m_ChoiceForObject = true;
        (part.m_Option1, part.m_UnlockForOption1) = ("1", "");
        (part.m_Option2, part.m_UnlockForOption2) = ("2", "40_Coins");
        (part.m_Option3, part.m_UnlockForOption3) = ("3", TavimoVariables.OptionsPopUpRewardingVideoButtonValue);
        (part.m_Option4, part.m_UnlockForOption4) = ("4", "5_Gems");

        player.PlayUntil(() => RoomObjectPopUpScript.m_RoomObjectPopUpActive);
        game.WaitUntil(() => game.Shows("Option4/Buttons/GemsButton"), seconds: 6);
        game.Wait(1);
        shoot("room-options");
        game.Click("Option1/Buttons/ClaimButton");
        game.Wait(3);
        shoot("room-options-chosen");
    }
}
