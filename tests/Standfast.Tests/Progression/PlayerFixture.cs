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
    }
}
