/*
 * Words the notices about the save in three languages: each member hands its English, simplified
 * and traditional Chinese text, in that order, to SystemLanguage.Say. Nothing is stored, so the
 * wording is asked for again at each use. SaveFolder chooses the message by the state of the save
 * and its copy, and fills in the data folder or the path of the file it set aside. A change of
 * meaning has to be made in all three texts.
 */
namespace Brontal.Engine;

/// <summary>What the player is told when the saved game cannot be read or written.</summary>
public static class SaveMessages
{
    public static string PartSetAside => SystemLanguage.Say(
        "Part of your saved game could not be read and has been set aside. Your coins and robots are safe.",
        "部分存档无法读取，已另行保留。你的金币和机甲都完好无损。",
        "部分存檔無法讀取，已另行保留。你的金幣和機甲都完好無損。");

    public static string Unreadable(string folder) => SystemLanguage.Say(
        $"Your saved game is damaged, and there is no good copy of it. It has been left in {folder}; "
        + "move it away to start a new game.",
        $"存档已损坏，且没有完好的备份。存档仍在 {folder} 中，将它移走即可开始新游戏。",
        $"存檔已損壞，且沒有完好的備份。存檔仍在 {folder} 中，將它移走即可開始新遊戲。");

    internal static string CopyLoaded(string kept) => SystemLanguage.Say(
        $"Your saved game was damaged, so its last good copy has been loaded. The damaged file is kept as {kept}.",
        $"存档已损坏，已载入最近一份完好的备份。损坏的文件保留为 {kept}",
        $"存檔已損壞，已載入最近一份完好的備份。損壞的檔案保留為 {kept}");

    /// <summary>
    /// SetSaveAside supplies the path, so the damaged save has already been copied there when the
    /// player reads this.
    /// </summary>
    internal static string NewGameBegins(string kept) => SystemLanguage.Say(
        $"Your saved game is damaged and there is no good copy of it, so a new game begins. The file is kept as {kept}.",
        $"存档已损坏，且没有完好的备份，将开始新游戏。损坏的文件保留为 {kept}",
        $"存檔已損壞，且沒有完好的備份，將開始新遊戲。損壞的檔案保留為 {kept}");

    /// <summary>
    /// Nothing is lost because Rewrite fills the new file from the whole store in memory, not from
    /// the damaged one.
    /// </summary>
    internal static string WrittenAnew(string kept) => SystemLanguage.Say(
        $"Your saved game was damaged and has been written anew; nothing is lost. The damaged file is kept as {kept}.",
        $"存档已损坏，现已重新写入，进度没有丢失。损坏的文件保留为 {kept}",
        $"存檔已損壞，現已重新寫入，進度沒有遺失。損壞的檔案保留為 {kept}");

    internal static string MissingCopyLoaded(string folder) => SystemLanguage.Say(
        $"Your saved game was missing from {folder}, so its last good copy has been loaded.",
        $"{folder} 中的存档不见了，已载入最近一份完好的备份。",
        $"{folder} 中的存檔不見了，已載入最近一份完好的備份。");

    /// <summary>
    /// The path is that of the copy set aside, as there was no save to keep.
    /// </summary>
    internal static string MissingAndCopyDamaged(string kept) => SystemLanguage.Say(
        $"Your saved game was missing, and its copy is damaged, so a new game begins. The copy is kept as {kept}.",
        $"存档不见了，且其备份已损坏，将开始新游戏。备份保留为 {kept}",
        $"存檔不見了，且其備份已損壞，將開始新遊戲。備份保留為 {kept}");

    internal static string WrittenAgain(string folder) => SystemLanguage.Say(
        $"Your saved game was removed from {folder} while the game ran, and has been written there again; nothing is lost.",
        $"游戏运行时，存档已从 {folder} 中被删除，现已重新写入，进度没有丢失。",
        $"遊戲執行時，存檔已從 {folder} 中被刪除，現已重新寫入，進度沒有遺失。");

    internal static string NotSaved(string folder, string reason) => SystemLanguage.Say(
        $"The game cannot be saved in {folder} ({reason}). It will keep trying; is the disk full?",
        $"无法将游戏保存到 {folder} ({reason})。游戏会继续尝试，请检查磁盘是否已满。",
        $"無法將遊戲儲存到 {folder} ({reason})。遊戲會繼續嘗試，請檢查磁碟是否已滿。");

    /// <summary>
    /// SaveFolder.Describe returns this in place of the fault's own message. Starting in lower
    /// case, it reads on after a colon, where FolderUnusable puts its reason.
    /// </summary>
    internal static string DiskFull => SystemLanguage.Say(
        "the disk is full. Free some space on it, and start the game again.",
        "磁盘已满。请释放一些空间，然后重新启动游戏。",
        "磁碟已滿。請釋放一些空間，然後重新啟動遊戲。");

    internal static string FolderUnusable(string folder, string reason) => SystemLanguage.Say(
        $"The data folder {folder} cannot be used: {reason}",
        $"无法使用数据文件夹 {folder}：{reason}",
        $"無法使用資料夾 {folder}：{reason}");

    /// <summary>
    /// In SaveFolder's constructor this is the text of a StartException; in RelockIfRemoved it is
    /// only logged, and the game plays on.
    /// </summary>
    internal static string FolderInUse(string folder) => SystemLanguage.Say(
        $"{App.Name} is already running with the data folder {folder}. Close it first.",
        $"{App.Name} 已在运行，并正在使用数据文件夹 {folder}。请先将它关闭。",
        $"{App.Name} 已在執行，並正在使用資料夾 {folder}。請先將它關閉。");
}
