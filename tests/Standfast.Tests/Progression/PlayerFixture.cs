using Newtonsoft.Json.Linq;
using Standfast.Money;
using Standfast.State;
using Standfast.State.States;

namespace Standfast.Tests.Progression;

/// <summary>Short ways to a test player's record and wallet.</summary>
internal static class PlayerFixture
{
    extension(TestGame game)
    {
        public UserState State => game.Resolve<UserStateService>().State;

        /// <summary>The record as the file has it now.</summary>
        public UserState Saved => game.Resolve<IStateStorage>().Load();

        public int Balance(string moneyId) => game.Resolve<Cashier>().GetAmount(moneyId);

        public void Give(string moneyId, int amount) =>
            game.Resolve<Cashier>().Add(moneyId, amount, new CashOperationPayload("test"));

        public void Restart() => game.Launch(scene: null);

        /// <summary>The record in the file as plain JSON, for a test to damage.</summary>
        public JObject ReadSaveJson() =>
            JObject.Parse(Scrambler.Decrypt(File.ReadAllText(UserStateInstaller.FilePath)[UserStateInstaller.EX100.Length..]));

        public void WriteSaveJson(JObject record) =>
            File.WriteAllText(UserStateInstaller.FilePath, UserStateInstaller.EX100 + Scrambler.Encrypt(record.ToString()));
    }

    // Read from the running game's settings.
    private static EX100Encryptor Scrambler => new(SaveFileSettings.Instance.ScramblerKey);
}
