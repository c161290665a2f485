/*
 * Holds the wording that SaveNotices shows in its banner and dialogs, each phrase as an English
 * and Chinese pair. Cause turns a SaveTrouble into a sentence by choosing on its Fault: {0} takes
 * the path, and the broken link, the unreadable file and the fallback also put the detail in {1}.
 * The fallback covers a fault without wording of its own, so a new one still yields a readable
 * line. Both languages of a phrase must use the same placeholders, because they are filled
 * together.
 */
using Brightport.Engine.Storage;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>What the player is told about saving, in both languages.</summary>
public static class SavePhrases
{
    public static readonly Phrase NotSaving = ("Progress is not being saved", "游戏进度没有保存");
    public static readonly Phrase Retrying = (
        "The game tries again every few seconds, and this notice goes once it works.",
        "游戏每隔几秒会重试一次，保存成功后此提示会消失。"
    );
    public static readonly Phrase QuitTitle = ("Quit without saving?", "不保存就退出？");
    /// <summary>
    /// {0} takes the whole sentence from Cause, which is why it has a line to itself and no full
    /// stop after it.
    /// </summary>
    public static readonly Phrase QuitQuestion = (
        "{0}\nWhat you did since the last save would be lost. Quit anyway?",
        "{0}\n上次保存之后的进度将会丢失。仍要退出吗？"
    );
    public static readonly Phrase KeepPlaying = ("Keep playing", "继续游戏");
    public static readonly Phrase QuitAnyway = ("Quit anyway", "仍然退出");
    public static readonly Phrase RepairTitle = ("Part of your save was damaged", "部分存档已损坏");
    /// <summary>
    /// {0} in this phrase and the next takes the saved keys, joined by commas. SaveNotices uses
    /// each phrase only when it has keys to name.
    /// </summary>
    public static readonly Phrase Recovered = ("Restored from the copy before it: {0}.", "已从之前的备份恢复：{0}。");
    public static readonly Phrase Lost = ("Could not be restored, and starts afresh: {0}.", "无法恢复，已重置：{0}。");

    /// <summary>The cause, in words that say what is wrong and where.</summary>
    public static Phrase Cause(SaveTrouble trouble) =>
        trouble.Fault switch
        {
            SaveFault.DiskFull => new Phrase("The disk that holds {0} is full.", "存放 {0} 的磁盘已满。").With(
                trouble.Path
            ),
            SaveFault.ReadOnly => new Phrase("{0} cannot be written to.", "无法写入 {0}。").With(trouble.Path),
            SaveFault.FolderInTheWay => new Phrase(
                "{0} is a folder, where the save file should be.",
                "{0} 是一个文件夹，而存档文件应该在这里。"
            ).With(trouble.Path),
            SaveFault.FileInTheWay => new Phrase(
                "{0} is a file, where the game's folder should be.",
                "{0} 是一个文件，而游戏的文件夹应该在这里。"
            ).With(trouble.Path),
            SaveFault.BrokenLink => new Phrase(
                "{0} is a link to {1}, which does not exist.",
                "{0} 是指向 {1} 的链接，但它并不存在。"
            ).With(trouble.Path, trouble.Detail),
            SaveFault.Unreadable => new Phrase(
                "{0} could not be read, so it is not overwritten: {1}.",
                "无法读取 {0}，因此不会覆盖它：{1}。"
            ).With(trouble.Path, trouble.Detail),
            _ => new Phrase("{0}: {1}.", "{0}：{1}。").With(trouble.Path, trouble.Detail),
        };
}
