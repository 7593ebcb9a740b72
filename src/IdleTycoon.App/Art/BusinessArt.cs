using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>The picture of each business, shown large in the tap area and small in the business list.</summary>
internal static partial class BusinessArt
{
    public const int Count = 20;

    private static readonly NumberedPictures Pictures = new(
        LemonadeStand, NewspaperKiosk, CarWash, Pizzeria, CoffeeShop,
        Bakery, FlowerShop, FitnessClub, Supermarket, Hotel,
        Restaurant, Cinema, ShoppingMall, Factory, Airline,
        ShippingLine, OilCompany, Bank, TechCorporation, SpaceAgency);

    /// <summary>The shapes of business <paramref name="business"/>, numbered from 1 to 20.</summary>
    public static IReadOnlyList<Shape> For(int business) => Pictures[business];

    // A soft disc with a darker rim below: every business sits on one, so the tap area reads as a button.
    private static Sketch Backdrop(uint light, uint rim) =>
        new Sketch()
            .Circle(0.5f, 0.5f, 0.48f, Rgba.Hex(rim))
            .Circle(0.5f, 0.485f, 0.465f, Rgba.Hex(light));

    private static Sketch Ground(this Sketch sketch, float y, float halfWidth) =>
        sketch.Ellipse(0.5f, y, halfWidth, 0.035f, Tones.Shadow);
}
