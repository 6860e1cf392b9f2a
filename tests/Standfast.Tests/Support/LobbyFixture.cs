using Standfast.Campaigns;
using Standfast.Engine.Ui;
using Standfast.UI.Lobby;

namespace Standfast.Tests;

/// <summary>Short ways into the lobby and around it.</summary>
internal static class LobbyFixture
{
    extension(TestGame game)
    {
        /// <summary>The home page of a player who has the tutorial behind him.</summary>
        public static TestGame StartLobby()
        {
            var lobby = TestGame.Start();
            lobby.Resolve<CampaignManager>().Finish("tutorial");
            lobby.RestartInLobby();
            return lobby;
        }

        public void RestartInLobby()
        {
            game.Launch("Lobby");
            game.Frames(2);
        }

        /// <summary>Presses each control in turn, and lets what it opens come to rest.</summary>
        public void PressThrough(params string[] controls)
        {
            foreach (var control in controls)
            {
                game.Press(control);
                game.Run(PageService.MoveDuration + 0.1f);
            }
        }

        /// <summary>Every label in sight.</summary>
        public IEnumerable<Label> Labels => game.Host.Tree.Roots.SelectMany(root => root.FindAllInChildren<Label>());

        /// <summary>What the player reads on the label whose path ends like this.</summary>
        public string Read(string path) =>
            game.Labels.First(label => label.Node.ToString().EndsWith(path, StringComparison.Ordinal)).ShownText;
    }
}
