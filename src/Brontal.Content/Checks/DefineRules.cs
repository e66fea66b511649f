/*
 * Parses each row of the Define table as the type that its id calls for, and reports what does not
 * parse or names something missing. Check first asks for the rows themselves, then picks the test
 * by id. Holds does the parsing, and its result lets a further test run only on a value that
 * parsed.
 */
using System.Globalization;

namespace Brontal.Content;

/// <summary>Every tuning value exists, in the form in which the game reads it.</summary>
internal static class DefineRules
{
    public static void Check(TableAudit audit)
    {
        var tables = audit.Tables;
        audit.RequireRows(tables.Define, TableAudit.Named(typeof(DefineRow)));
        audit.RequireRows(tables.Sound, TableAudit.Named(typeof(SoundDefine))
            .Where(sound => (SoundDefine)sound.Id is not (SoundDefine.None or SoundDefine.JapaneseBegin)));

        foreach (var (row, check) in audit.Each(tables.Define))
        {
            switch (row.Id)
            {
                case DefineRow.FirstRole:
                    if (Holds<int>(row, check))
                        check.Names(tables.Role, row.Define.ToInt32());
                    break;
                case DefineRow.OfflineMaxTime:
                    // A TimeOnly is a time of day, so the limit stays under 24 hours.
                    Holds<TimeOnly>(row, check);
                    break;
                case DefineRow.GiftTriggers:
                    // In "5_1_2_3" the robot is 1, which GetRoleId turns into a row id, and the
                    // part is 2_3.
                    foreach (var trigger in check.Entries(row.Define, "event_robot_system_part"))
                        check.Part(tables.Role.GetRoleId((int)trigger[1]), trigger[2], trigger[3]);
                    break;
                case DefineRow.GiftProduceThreshold:
                    Holds<ulong>(row, check);
                    break;
                case DefineRow.BoxDelaySeconds or DefineRow.InertiaSeconds or DefineRow.InertiaRatio
                    or DefineRow.ZoomedOutFieldOfView or DefineRow.ZoomedInFieldOfView:
                    Holds<float>(row, check);
                    break;
                // Ids without a case of their own land here, so a new row needs one above unless
                // it is a whole number of zero or more.
                default:
                    if (Holds<int>(row, check))
                        check.Require(row.Define.ToInt32() >= 0, "The value is negative.");
                    break;
            }
        }
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on any machine.
    /// </summary>
    private static bool Holds<T>(Tab_Define row, RowAudit check) where T : IParsable<T> =>
        check.Require(T.TryParse(row.Define, CultureInfo.InvariantCulture, out _), $"\"{row.Define}\" is no {typeof(T).Name}.");
}
