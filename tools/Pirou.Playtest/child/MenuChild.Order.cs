/*
 * Compares each tile's slot, place, size, tint, tick and viruses, then the zoom, conveyor and
 * buttons, with what the centred number and the menu state call for. It waits for nothing itself,
 * so a ring still turning would fail it; BringToCentre calls it right after WaitForRest.
 */
using static Pirou.Game.MenuCtrl;

namespace Pirou.Playtest;

// What must hold whenever the ring has come to rest, whatever was done to it before.
public static partial class MenuChild
{
    /// <summary>Checks the menu as <see cref="WaitForRest"/> leaves it.</summary>
    public static void ExpectInOrder(HeadlessGame game)
    {
        MenuCtrl menu = game.Find<MenuCtrl>();
        int size = menu.m_arrMenuNumber.Length;
        SpriteRenderer[] ticks = menu.m_MenuTickPlayed.m_arrSpriteRenderer;
        foreach (MenuNumber tile in menu.m_arrMenuNumber)
        {
            // Slots count from 1 at the centre towards higher numbers and wrap: with 100 tiles and
            // 99 centred, tile 2 gives (2 - 99 + 100) % 100 + 1 = 4. Adding size keeps the
            // remainder from going negative.
            int slot = (tile.Number - menu.m_nMainNumber + size) % size + 1;
            ExpectOnSlot(game, tile, slot);
            ExpectViruses(game, tile, isCentred: slot == 1);
            // Ticks begin at slot 2, index 0; the first test keeps slot 1 from reading index -1.
            game.Expect(slot == 1 || ticks[slot - 2].Enabled == tile.WasNumberPlayed, $"a tick at {tile.Number} just if it was played");
        }

        bool isCloseUp = menu.Menu_State == MenuState._ZOOMIN_;
        game.Expect(isCloseUp ? menu.CanSwipe : menu.IsCanTouch, "the menu to answer a finger");
        // The > binds before the ==, so outside the close-up the scale must be 1 or less.
        game.Expect(isCloseUp == menu.Object.LocalScale.X > 1, $"the zoom to match the state {menu.Menu_State}");
        game.Expect(menu.m_FixMenuAnimator?.Object.ToScene == menu.Object.ToScene, "the conveyor to be under the numbers");
        foreach (MenuBtn button in game.App.Scenes.FindAll<MenuBtn>())
        {
            bool isOnScreen = Camera.View.Contains(button.Object.Position.XY);
            game.Expect(isOnScreen == isCloseUp && button.m_isCantouch == isCloseUp, $"{button.Object.Name} only in the close-up");
        }
    }

    private static void ExpectOnSlot(HeadlessGame game, MenuNumber tile, int slot)
    {
        game.Expect(tile.CurrentIndex == slot, $"{tile.Number} to have slot {slot}, not {tile.CurrentIndex}");
        game.Expect(tile.Object.LocalPosition == tile.ArrV3CurrentPos[slot - 1], $"{tile.Number} on slot {slot}, not at {tile.Object.LocalPosition}");
        game.Expect(tile.Object.LocalScale.X == (slot == 1 ? MenuNumber.MainScale : MenuNumber.SideScale),
            $"{tile.Number} at the size of slot {slot}");

        // The centred tile is expected dimmed even if it was played.
        Color tint = tile.WasNumberPlayed && slot != 1 ? Color.White : MenuNumber.Dimmed;
        game.Expect(tile.m_ArrRenTex.All(renderer => renderer.Color == tint), $"{tile.Number} on slot {slot} in the tint {tint}");
    }

    private static void ExpectViruses(HeadlessGame game, MenuNumber tile, bool isCentred)
    {
        foreach (MenuSpawnVirus digit in tile.m_arrSpawner)
        {
            IReadOnlyList<SceneObject> viruses = digit.Object.Children;
            // Off the centre no virus may be left over, and a digit 0 wants none anywhere.
            int wanted = isCentred ? digit.m_nNumber : 0;
            game.Expect(viruses.Count == wanted, $"{wanted} viruses on the {digit.m_nNumber} of {tile.Number}, not {viruses.Count}");
            game.Expect(viruses.All(CanBeSeen), $"the viruses of {tile.Number} to be seen");
        }
    }

    /// <summary>
    /// A virus can be counted among the children and still be invisible, through a zero scale or a
    /// destroyed texture. The list pattern also fails on a null asset or any page count but one.
    /// </summary>
    private static bool CanBeSeen(SceneObject virus) =>
        virus is { IsShown: true, LocalScale.X: > 0 } && virus.Need<SkeletonPlayer>().Asset?.Pages is [{ Material.Texture.IsDestroyed: false }];
}
