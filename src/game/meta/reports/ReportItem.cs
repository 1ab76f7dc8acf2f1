/*
 * Shows one saved raid as a row, either the player's own or a bot's. AddTo builds both versions
 * into the same card, and SetData turns one of them on and fills it from the report at the given
 * index. Rows can therefore be filled again with another report, which ReportPopup relies on.
 */
namespace Marrowvale.Meta;

/// <summary>One raid in the list of reports.</summary>
public sealed class ReportItem : Component
{
    // Stands in for a bot that has left the table since the report was saved.
    private static readonly UserBotReourceItem Stranger = new() { name = "???", pathAvatar = "meta/bots#stranger" };

    public required Image imgAvatar;
    public required Label txtName, txtOutcome, txtGoldEnemy, txtGoldMine, txtLocalizationParam, txtTimeAgoLocal;
    public required SceneObject iconBomb, iconShield, iconFlag, mine, enemy;

    public static ReportItem AddTo(UiRect list)
    {
        var row = list.Plate("card", At.Sized(850, 196));
        var (mine, enemy) = (row.Child("Mine", At.Fill()), row.Child("Enemy", At.Fill()));
        // Both versions share these two places. That works because SetData activates just one
        // version and exactly one of the three badges: the flag for the player's own raid,
        // otherwise the shield or the bomb.
        var (badge, gold) = (At.Left(156, -48, 74), At.Right(-162, 4, 146, 80));
        mine.Image("meta/kingdom#cannon", At.Left(100, 6, 150));
        row.Icon("coin", At.Right(-50, 4, 56));
        return row.Add(new ReportItem
        {
            mine = mine.Owner,
            txtLocalizationParam = mine.Text("Report.Mine", At.Centre(-8, 26, 410, 112), 40, Ink.Gold, TextAlign.Left),
            txtGoldMine = mine.Value("", gold, 52, new Ink(Color.Hex(0x8be84a), Outlined: true), TextAlign.Right),
            enemy = enemy.Owner,
            imgAvatar = enemy.Image(null, At.Left(100, 6, 156)),
            txtName = enemy.Value("", At.Centre(-8, 50, 410, 56), 44, Ink.White, TextAlign.Left),
            txtOutcome = enemy.Value("", At.Centre(-8, 0, 410, 44), 33, Ink.Brown, TextAlign.Left),
            txtGoldEnemy = enemy.Value("", gold, 52, new Ink(Color.Hex(0xff6b6b), Outlined: true), TextAlign.Right),
            txtTimeAgoLocal = row.Value("", At.Centre(-8, -50, 410, 42), 32, Ink.Faint, TextAlign.Left),
            iconBomb = row.Icon("bomb", badge).Owner,
            iconShield = row.Icon("shield", badge).Owner,
            iconFlag = row.Image("meta/kingdom#flag", badge).Owner,
        });
    }

    /// <summary>
    /// The index must be a valid place in ReportDatas, since it is read without a check.
    /// </summary>
    public void SetData(int index)
    {
        var report = GameData.Instance.ReportDatas[index];
        mine.SetActive(report.isMine);
        enemy.SetActive(!report.isMine);
        iconFlag.SetActive(report.isMine);
        iconShield.SetActive(!report.isMine && report.isShield);
        iconBomb.SetActive(!report.isMine && !report.isShield);
        // Set before the early return below, because both versions show the age.
        ShowAge(Time.Now - DateText.Read(report.time));
        // In these reports idUser is already the bot's name, so it is shown as it is and the table
        // is not consulted.
        if (report.isMine)
        {
            txtGoldMine.Text = $"+{report.gold}";
            txtLocalizationParam.SetParameter("VALUE", $"<color=#FFFFFF>{report.idUser}</color>");
            return;
        }

        // In reports of a bot's raid idUser is the bot's id, as SimulatedRaids writes it, and has
        // to be looked up for a name and a face.
        var bot = GameData.Instance.UserBotReource.dictUser.TryGetValue(report.idUser, out var known) ? known : Stranger;
        AddressableManager.Instance.LoadAsync<Picture>(bot.pathAvatar, face => imgAvatar.Picture = face);
        txtName.Text = bot.name;
        txtOutcome.Term = report.isShield ? "Report.Blocked" : "Report.Damaged";
        txtGoldEnemy.Text = $"-{report.gold}";
    }

    private void ShowAge(TimeSpan age)
    {
        // Both casts cut off the fraction: 59.9 minutes counts as 59. An age of 45 minutes gives
        // 45 with "minutes", 90 gives 1 with "hour", and 125 gives 2 with "hours". Anything under
        // a minute, including a time slightly ahead of the clock, is "Recently".
        var (minutes, hours) = ((int)age.TotalMinutes, (int)age.TotalHours);
        txtTimeAgoLocal.SetParameter("VALUE", hours < 1 ? minutes : hours);
        txtTimeAgoLocal.Term = minutes switch
        {
            < 1 => "Recently",
            1 => "minute",
            < 60 => "minutes",
            < 120 => "hour",
            _ => "hours",
        };
    }
}
