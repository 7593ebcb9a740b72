using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>The round icon of each investment, with two language-dependent badges.</summary>
internal static partial class InvestmentArt
{
    public const int Count = 30;

    private static readonly NumberedPictures Pictures = new(
        PiggyBank, SavingsAccount, TreasuryBonds, Gold, Silver, IndexFund, RealEstateFund, Apartment, Farmland, TechStocks,
        CurrencyDeposit, OilShares, OfficeBuilding, Vineyard, MallShares, HotelChain, WindFarm, PortTerminal, Railway, GoldMine,
        Airport, TankerFleet, DiamondMine, SatelliteNetwork, OilField, ChipFactory, StockExchange, SpaceStation, AsteroidMining, LunarCity);

    /// <summary>The shapes of investment <paramref name="investment"/>, numbered from 1 to 30.</summary>
    public static IReadOnlyList<Shape> For(int investment) => Pictures[investment];

    private static Sketch Disc(uint light, uint rim) =>
        new Sketch()
            .Circle(0.5f, 0.5f, 0.48f, Rgba.Hex(rim))
            .Circle(0.5f, 0.48f, 0.455f, Rgba.Hex(light));
}
