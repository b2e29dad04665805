/*
 * Write and Decipher mirror each other over the tables in BackupTable: three comma-separated
 * lists, then fields of one entry each. Read splits the reply at each '#', tries the two save
 * passwords in turn, and passes the entries on only if SaveCheck finds none damaged. Both
 * directions go by position, so a change to one must be matched in the other.
 */
using static Brindlewark.Rules.Online.BackupTable;

namespace Brindlewark.Rules.Online;

/// <summary>Turns the save into the fields of a backup, and the server's reply back into save entries.</summary>
internal static class BackupFormat
{
    public static Form Write()
    {
        var form = new Form { { "A001", WriteList(Integers) }, { "A002", WriteList(Numbers) }, { "A003", WriteList(Flags) } };
        foreach (var (field, key) in Singles)
        {
            // The field without a key is sent empty to hold its place. The equipment is compressed
            // instead of enciphered.
            form.Add(field, key switch
            {
                null => "",
                EquipmentDefine.SAVE_EQ => Utility.Compression(SaveDataCtrl.GetString(key, "")),
                _ => Crypt.Ins.En(SaveDataCtrl.GetString(key, "")),
            });
        }

        return form;
    }

    /// <summary>The plain entries of a backup, or null unless all of them decipher, parse and load.</summary>
    public static Dictionary<string, string>? Read(string reply)
    {
        // The device that made the backup may have kept its save under either password.
        var settings = GameRun.Current.Settings;
        // A null from the first password, for whatever reason, leads to a second attempt with the
        // other.
        var entries = Decipher(reply, new Crypt(settings.SavePassword2)) ?? Decipher(reply, new Crypt(settings.SavePassword));
        return entries is not null && SaveCheck.FindDamaged(entries) is [] ? entries : null;
    }

    /// <summary>
    /// An absent or empty entry is sent as its default, so a missing stage number goes out as an
    /// enciphered 1 and the positions hold.
    /// </summary>
    private static string WriteList((string Key, object Default)[] rows) => string.Join(',', rows.Select(row =>
        Crypt.Ins.En(SaveDataCtrl.GetString(row.Key, "") is { Length: > 0 } text ? text : Lc.Format("{0}", row.Default))));

    private static Dictionary<string, string>? Decipher(string reply, Crypt crypt)
    {
        // The first part is ignored, the game id is in plain text, and the count of single fields
        // must match exactly.
        if (reply.Split('#') is not [_, var gameId, var integers, var numbers, var flags, .. var texts]
            || texts.Length != Singles.Length
            || !Cdm.IsGameId(gameId))
        {
            return null;
        }

        try
        {
            // The keys of the three lists must differ, as a repeated one throws an exception that
            // the catch below lets through. Only the flags may be one value short.
            var entries = new Dictionary<string, string>(
            [
                new(Cdm.CDM_GAME_ID, gameId),
                .. ReadList(integers, Integers, Integers.Length),
                .. ReadList(numbers, Numbers, Numbers.Length),
                .. ReadList(flags, Flags, Flags.Length - 1)
                    .Select(flag => KeyValuePair.Create(flag.Key, BoolConverter(flag.Value).ToString())),
            ]);

            // A backup from before the medals has an empty last field, and its bag is enciphered like the rest.
            var isOlderForm = texts[^1].Length == 0;
            foreach (var ((_, key), text) in Singles.Zip(texts).Where(field => field.First.Key is not null))
            {
                // Assigning by key lets the skill points' own field replace the value already read
                // from the numbers list.
                entries[key!] = key switch
                {
                    MdlDefine.SAVE_MDL_CNT when isOlderForm => "",
                    EquipmentDefine.SAVE_EQ when !isOlderForm => Utility.Decompression(text),
                    _ => Plain(text),
                };
            }

            return entries;
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException)
        {
            // A wrong password or a malformed field ends here, and null lets Read go on.
            return null;
        }

        string Plain(string cipher) => cipher.Length > 0 && crypt.TryDe(cipher, out var plain) ? plain : throw new FormatException();

        // Zip stops at the shorter side: surplus values are dropped, and a flag that was not sent
        // gets no entry.
        IEnumerable<KeyValuePair<string, string>> ReadList(string field, (string Key, object Default)[] rows, int fewest) =>
            field.Split(',') is var values && values.Length >= fewest
                ? rows.Zip(values, (row, value) => KeyValuePair.Create(row.Key, Plain(value)))
                : throw new FormatException();
    }

    /// <summary>
    /// Writes a flag anew as exactly True or False; the match is case-sensitive, so "true" becomes
    /// False.
    /// </summary>
    private static bool BoolConverter(string text) => text.Contains(bool.TrueString, StringComparison.Ordinal);
}
