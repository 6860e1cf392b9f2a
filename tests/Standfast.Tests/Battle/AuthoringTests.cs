/*
 * Covers the tools with which levels are authored. Two tests take data through an editor object
 * and back, a floor through Load and Save and a spawn marker through its scene node, and check
 * what changed and what did not. The third runs the helpers that expand a few authoring fields
 * into full lists.
 */
using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Pvp;

namespace Standfast.Tests.Battle;

public sealed class AuthoringTests
{
    [Fact]
    public void A_floor_is_written_back_as_it_was_laid()
    {
        using var battle = TestBattle.Start();
        var floors = battle.Level.LevelConfig.LevelCollection;
        var root = battle.Resolve<LevelEditorRoot>();
        var (laid, saved) = (floors.LevelTiles[0], new LevelTiles());

        root.Load(laid, floors.Palette);
        root.Save(saved, floors.Palette);

        Assert.Equal(laid.PlayerSpawn, saved.PlayerSpawn);
        // The saved tiles come out grouped by type. OrderBy is stable, so tiles of one type must
        // also keep the order in which they were laid.
        Assert.Equal(
            laid.Tiles.OrderBy(tile => tile.Type).Select(tile => (tile.Tile, tile.Type, tile.Position, tile.Size)),
            saved.Tiles.Select(tile => (tile.Tile, tile.Type, tile.Position, tile.Size)));
        // A tile key that the palette does not know is refused with an exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => root.AddTile(new PositionedTile { Tile = new TileKey("lava") }, floors.Palette));
    }

    [Fact]
    public void A_moved_marker_moves_its_spawn_point()
    {
        using var game = TestGame.Start();
        var level = Assets.Load<LevelConfigAsset>("campaigns/tutorial/swarm");
        // ToList takes the settings before the editor saves, so the last assertion compares
        // against the state before the change.
        var settings = level.Spawns.Select(spawn => spawn.Settings).ToList();
        var editor = Assets.Load<Template<LevelConfigEditor>>(LevelConfigEditor.ResourcePath).Instantiate();

        editor.Load(level);
        // The first child node is the marker of the first spawn point, so moving it must show up
        // in Spawns[0].
        editor.Node.Children[0].Position = Vector3.UnitX;
        editor.Save(level);

        Assert.Equal(Vector3.UnitX, level.Spawns[0].Position);
        Assert.Equal(settings, level.Spawns.Select(spawn => spawn.Settings));
    }

    [Fact]
    public void Long_lists_are_filled_from_the_authoring_fields()
    {
        using var game = TestGame.Start();
        var spawn = game.Read<SpawnSettingsSerializable>("{ enemies: [{ enemyType: nest }], enemiesCount: 3, enemyType: darter, interval: 2 }");
        var season = game.Read<PvpSettingsSerializable>("{ nicknames: [Ace], participantsCount: 2 }");

        // Append keeps what is listed and fills up to enemiesCount: one nest is there and the
        // count is 3, so two darters follow.
        spawn.Append();
        Assert.Equal(["nest", "darter", "darter"], spawn.Enemies.Select(entry => entry.EnemyType));

        // Replace drops the existing entries, nest included, and writes three darters, each
        // delayed by the interval of 2 seconds.
        spawn.Replace();
        Assert.Equal(Enumerable.Repeat(("darter", 2.0), 3), spawn.Enemies.Select(entry => (entry.EnemyType, entry.Delay.TotalSeconds)));

        // The listed nickname is discarded too, and numbering starts at 0.
        season.FillNicknames();
        Assert.Equal(["Participant_0", "Participant_1"], season.Nicknames);
    }
}
