/*
 * Turns an investment number into a reference to the matching field of a record, so the same call
 * can read the count or assign it. The counts are separate fields rather than an array, and their
 * names are the JSON keys of the stored text, so renaming one would make older saves read as 0 for
 * it.
 */
namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>The stored share count of investment <paramref name="n"/> (1..30).</summary>
    private static ref int StoredShares(Save save, int n)
    {
        // The result is an alias, not a copy: StoredShares(save, 3) = 5 sets save.investcount3 to
        // 5, while a plain int local taken from it no longer affects the record.
        switch (n)
        {
            // Number and field suffix must agree in each case; a mismatched pair would still
            // compile and mix up two investments' shares.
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
            // Numbering starts at 1, so a zero-based index must be raised first: 0 and 31 both
            // throw here.
            default:
                throw new ArgumentOutOfRangeException(nameof(n), n, "Investments are numbered 1 to 30.");
        }
    }
}
