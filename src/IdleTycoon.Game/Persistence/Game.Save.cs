/*
 * Holds the flat, field-only form of the game's progress that passes between play and storage.
 * CopyInto fills a record from the live state and CopyFrom puts one back, while StoredShares maps
 * an investment number to its field. The record checks nothing itself: UnreachableProblem holds
 * the ranges that a playable one must meet. A newly constructed record is not a new game, since
 * its business tier is 0 where play starts at 1.
 */
namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>
    /// The stored record of progress. Its field names and their order are the stored keys, so they
    /// keep their historical spellings; construction sets every field to 0 or false.
    /// </summary>
    public sealed class Save
    {
        public long Money;
        public long moneyinscrease;
        /// <summary>
        /// Spelled differently from its counterpart in the state, timeinscrease, so the copy pairs
        /// the two by hand. UnreachableProblem wants at least the summed income of the shares held.
        /// </summary>
        public long timeiscrease;
        public int downiscrease;
        /// <summary>
        /// The business tier, 1 to BusinessCount (20); it also sets the least income per click that
        /// UnreachableProblem accepts.
        /// </summary>
        public int savebissines;

        /// <summary>
        /// One field per investment, numbered from 1 like the slots of InvestCount. Another
        /// investment needs a field here, a case in StoredShares and a higher InvestmentCount.
        /// </summary>
        public int investcount1;
        public int investcount2;
        public int investcount3;
        public int investcount4;
        public int investcount5;
        public int investcount6;
        public int investcount7;
        public int investcount8;
        public int investcount9;
        public int investcount10;
        public int investcount11;
        public int investcount12;
        public int investcount13;
        public int investcount14;
        public int investcount15;
        public int investcount16;
        public int investcount17;
        public int investcount18;
        public int investcount19;
        public int investcount20;
        public int investcount21;
        public int investcount22;
        public int investcount23;
        public int investcount24;
        public int investcount25;
        public int investcount26;
        public int investcount27;
        public int investcount28;
        public int investcount29;
        public int investcount30;

        public int BissinesUpdate;
        public bool ActiveSound;
        public bool ActiveMusic;
        /// <summary>
        /// Either 0 or 1 in a reachable record.
        /// </summary>
        public int AppsCount;
        public int ClickStats;
        public int BissinesStats;
        public int InvestStats;
        public int UpdateBissinesStats;

        // Carried from record to record: nothing in the game reads or sets them.
        public int ProcentStats;
        public int InvestCost1;
        public int InvestCost2;
        public int InvestCost3;
        public int InvestCost4;
        public int InvestCost5;
        public int InvestCost6;
        public int InvestCost7;
        public int InvestCost8;
        public int InvestCost9;
        public int InvestCost10;
        public int InvestCost11;
        public int InvestCost12;
        public int InvestCost13;
        public int InvestCost14;
        public int InvestCost15;
        public int InvestCost16;
        public int InvestCost17;
        public int InvestCost18;
        public int InvestCost19;
        public int InvestCost20;
        public int InvestCost21;
        public int InvestCost22;
        public int InvestCost23;
        public int InvestCost24;
        public int InvestCost25;
        public int InvestCost26;
        public int InvestCost27;
        public int InvestCost28;
        public int InvestCost29;
        public int InvestCost30;

        public float Seconds;
        public int Minutes;
        public int Hour;
        public int Day;
        public bool ActiveShow;
    }
}
