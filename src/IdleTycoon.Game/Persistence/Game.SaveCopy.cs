/*
 * Moves progress between the running game's fields and a Save record, one assignment per value in
 * each direction. CopyInto runs before a record is written out, as in ExportProgress, and CopyFrom
 * runs once a record has been taken in, as in ImportProgress. Both reach the numbered share fields
 * through StoredShares, which hands out a reference that can be read or assigned. A value added to
 * the record has to be added to both methods, or it is lost on one of the two trips.
 */
namespace IdleTycoon.Game;

// Between the state and the record: rows with a counterpart in the state, in the record's order.
public sealed partial class Game
{
    private void CopyFrom(Save save)
    {
        // Values are taken as they stand, with no range check, and nothing on screen is refreshed
        // here. ImportProgress therefore clears the offer rolls and calls CheckShow after this
        // copy.
        Money = save.Money;
        moneyinscrease = save.moneyinscrease;
        timeinscrease = save.timeiscrease;
        downinscrease = save.downiscrease;
        SaveBissines = save.savebissines;
        // Starts at 1 because slot 0 of InvestCount is unused; the array has InvestmentCount + 1
        // slots, so index 30 is valid.
        for (var n = 1; n <= InvestmentCount; n++)
        {
            // Reading through the returned reference copies the number, so later purchases change
            // InvestCount and leave the record alone until the next CopyInto.
            InvestCount[n] = StoredShares(save, n);
        }

        BissinesUpdate = save.BissinesUpdate;
        ActiveSound = save.ActiveSound;
        ActiveMusic = save.ActiveMusic;
        AppsCount = save.AppsCount;
        ClickStats = save.ClickStats;
        BissinesStats = save.BissinesStats;
        InvestStats = save.InvestStats;
        UpdateBissinesStats = save.UpdateBissinesStats;
        Seconds = save.Seconds;
        Minutes = save.Minutes;
        Hour = save.Hour;
        Day = save.Day;
        ActiveShow = save.ActiveShow;
    }

    // The carried rows (ProcentStats, InvestCost*) are left as the record holds them.
    private void CopyInto(Save save)
    {
        // Overwrites an existing record instead of building a new one, which is how the carried
        // rows survive from one save to the next.
        save.Money = Money;
        save.moneyinscrease = moneyinscrease;
        save.timeiscrease = timeinscrease;
        save.downiscrease = downinscrease;
        save.savebissines = SaveBissines;
        for (var n = 1; n <= InvestmentCount; n++)
        {
            // Assigns through the reference into the record's own field: with n = 7,
            // InvestCount[7] lands in investcount7. With a plain int return this line would not
            // compile.
            StoredShares(save, n) = InvestCount[n];
        }

        save.BissinesUpdate = BissinesUpdate;
        save.ActiveSound = ActiveSound;
        save.ActiveMusic = ActiveMusic;
        save.AppsCount = AppsCount;
        save.ClickStats = ClickStats;
        save.BissinesStats = BissinesStats;
        save.InvestStats = InvestStats;
        save.UpdateBissinesStats = UpdateBissinesStats;
        save.Seconds = Seconds;
        save.Minutes = Minutes;
        save.Hour = Hour;
        save.Day = Day;
        save.ActiveShow = ActiveShow;
    }

    /// <summary>The stored share count of investment <paramref name="n"/> (1..30).</summary>
    private static ref int StoredShares(Save save, int n)
    {
        // The fields are separate, not an array, so each number is matched to its field by hand.
        // Returning a reference lets this one table serve both copy directions and the share check
        // in UnreachableProblem. The reference points into the caller's record, so an assignment
        // changes that record at once.
        switch (n)
        {
            case 1:
                return ref save.investcount1;
            case 2:
                return ref save.investcount2;
            case 3:
                return ref save.investcount3;
            case 4:
                return ref save.investcount4;
            case 5:
                return ref save.investcount5;
            case 6:
                return ref save.investcount6;
            case 7:
                return ref save.investcount7;
            case 8:
                return ref save.investcount8;
            case 9:
                return ref save.investcount9;
            case 10:
                return ref save.investcount10;
            case 11:
                return ref save.investcount11;
            case 12:
                return ref save.investcount12;
            case 13:
                return ref save.investcount13;
            case 14:
                return ref save.investcount14;
            case 15:
                return ref save.investcount15;
            case 16:
                return ref save.investcount16;
            case 17:
                return ref save.investcount17;
            case 18:
                return ref save.investcount18;
            case 19:
                return ref save.investcount19;
            case 20:
                return ref save.investcount20;
            case 21:
                return ref save.investcount21;
            case 22:
                return ref save.investcount22;
            case 23:
                return ref save.investcount23;
            case 24:
                return ref save.investcount24;
            case 25:
                return ref save.investcount25;
            case 26:
                return ref save.investcount26;
            case 27:
                return ref save.investcount27;
            case 28:
                return ref save.investcount28;
            case 29:
                return ref save.investcount29;
            case 30:
                return ref save.investcount30;
            // A number such as 0 or 31 throws instead of reaching some other investment's field.
            // Raising InvestmentCount without adding cases here would make both copy loops stop at
            // this point, partway through.
            default:
                throw new ArgumentOutOfRangeException(nameof(n), n, "Investments are numbered 1 to 30.");
        }
    }
}
