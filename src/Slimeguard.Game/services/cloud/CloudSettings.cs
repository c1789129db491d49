namespace Slimeguard.Game.Services;

/// <summary>
/// The "Cloud" settings of the desktop's saved games: the folder that holds the slots (point it at a
/// folder a file-sync tool keeps in step between computers to carry progress over), the account that
/// names the slot, and whether the service can be reached at all (false makes every sign-in fail).
/// </summary>
public sealed class CloudSettings
{
    public const string SectionName = "Cloud";

    /// <summary>The slot folder; empty means Slimeguard/Cloud in the per-user data folder, beside the save folder.</summary>
    public string Folder { get; set; } = "";

    /// <summary>The account id; empty means the operating system's user name.</summary>
    public string Account { get; set; } = "";

    public bool Available { get; set; } = true;

    /// <summary>The per-user data folder's Slimeguard/Cloud.</summary>
    public static string DefaultFolder() => Data.DataSaveLoad.pathForDocumentsFile("Cloud");

    public string ResolvedFolder => string.IsNullOrWhiteSpace(Folder) ? DefaultFolder() : Path.GetFullPath(Folder);

    public string ResolvedAccount => string.IsNullOrWhiteSpace(Account) ? Environment.UserName : Account.Trim();
}
