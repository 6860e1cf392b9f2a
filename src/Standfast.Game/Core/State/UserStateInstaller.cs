/*
 * Wires saving from the record down to the disk: UserStateService is handed an IStateStorage, here
 * a FileStateStorage that writes at FilePath and takes its ISerializer from the container. The
 * encrypting serializer is built from a table of encryptors and the id of one of them. The other
 * bindings add the experience, avatar, profile and scrap services, the settings instances they
 * work from, and three signals.
 */
using Standfast.Experience;
using Standfast.Profile;
using Standfast.Scrap;

namespace Standfast.State;

/// <summary>Binds the player's record, its file, and the services that are little more than views of it.</summary>
public sealed class UserStateInstaller : IInstaller
{
    public const string EX100 = "EX100";

    public static string FilePath => Path.Combine(Host.Current.DataFolder, "Saves", "userState");

    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<UserStateService>().Eager();
        bindings.Single<IStateStorage>(c => new FileStateStorage(FilePath, c.Resolve<ISerializer>()));
        bindings.Single(c => new JsonEncryptedSerializer(c.Resolve<Dictionary<string, IEncryptor>>(), EX100));
        // The entry must stand under the same id that the serializer is given above; change one
        // alone and that id names nothing in this table.
        bindings.Transient(_ => new Dictionary<string, IEncryptor>
        {
            [EX100] = new EX100Encryptor(SaveFileSettings.Instance.ScramblerKey),
        });
        bindings.Single<ExitSaver>();
        bindings.Single<SaveFailureNotice>();

        bindings.Single(c => c.Construct<PlayerExperienceService>(ExperienceSettingsSerializable.Instance));
        bindings.Single(c => c.Construct<BattleExperienceService>(BattleExperienceSettingsSerializable.Instance));
        bindings.Single(_ => AvatarSettings.Instance);
        bindings.Single<AvatarService>();
        bindings.Single<UserProfileService>();
        bindings.Single(_ => ScrapSettingsSerializable.Instance);
        bindings.Single<ScrapService>();

        bindings.Signal<BattleExperienceAdded>();
        bindings.Signal<PlayerExperienceChanged>();
        bindings.Signal<ScrapChestPurchased>();
    }
}
