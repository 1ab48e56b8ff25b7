/*
 * Turns an offer's rewards into shop panels and popup lines. For one preview kind, BuildPreview
 * looks for a matching reward, gives the item a description and a tap that opens the offer window,
 * places it in its shop, and yields the line that the popup shows. Vehicles and apartments also
 * leave an action in m_RemovePreviews that takes the panel out again. The helpers below write the
 * descriptions and lines.
 */
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.Rewards;
using Vehicles = Brightmill.Game.Items.Vehicles;

namespace Brightmill.Game.Offers.Themed;

public abstract partial class ThemedOfferController<TData>
{
    // Puts one kind of the bundle into its shop, with a tap that opens the popup, and says how the popup lists it.
    private IEnumerable<OfferBundleLine> BuildPreview(OfferPreview kind)
    {
        // This is an iterator, so nothing here runs until the result is enumerated, and
        // enumerating it twice would create the panels twice. Read the sequence once and to its
        // end.
        List<RewardDto> rewards = Rewards;
        switch (kind)
        {
            case OfferPreview.Plane:
                // If the rewards yield no plane, the pattern fails and the kind gives neither
                // panel nor line; the other cases work likewise.
                if (new PlaneRewardConvertor(m_Planes).GetReward(rewards).Object is Vehicles.Plane plane)
                {
                    // Set before the panel is created, so that the shop receives a plane which
                    // already has its text and tap.
                    Offer(plane, TeamKey, plane.Design?.Text);
                    m_Planes.CreatePlanePanelOffer(plane);
                    // The action captures this very plane, so the object given to the shop is the
                    // one removed.
                    m_RemovePreviews.Add(() => m_Planes.RemovePanel(plane));
                    yield return Line(
                        plane,
                        OfferBundleLine.LabelLine(OfferBundleLine.DecorationTypeKey, plane.Design?.Text ?? "")
                    );
                }
                break;
            case OfferPreview.Yacht:
                if (new YachtRewardConvertor(m_Yachts).GetReward(rewards).Object is Yacht yacht)
                {
                    Offer(yacht, TeamKey, yacht.Design?.Text);
                    m_Yachts.CreateYachtPanelOffer(yacht);
                    m_RemovePreviews.Add(() => m_Yachts.RemovePanel(yacht));
                    yield return Line(
                        yacht,
                        OfferBundleLine.LabelLine(OfferBundleLine.DecorationTypeKey, yacht.Design?.Text ?? "")
                    );
                }
                break;
            case OfferPreview.Car:
                if (new CarRewardConvertor(m_Cars).GetReward(rewards).Object is Car car)
                {
                    Offer(car, car.Engine, car.Equipment);
                    // Only entries with a RaysColor dress the car up. Without an offered card the
                    // picture becomes null, while the rays are still set.
                    if (traits.RaysColor is { } rays)
                    {
                        car.CardImage = OfferedCard?.GetSprite();
                        car.RaysColor = Color.Parse(rays);
                    }
                    m_Cars.CreateCarPanelOffer(car);
                    m_RemovePreviews.Add(() => m_Cars.RemovePanel(car));
                    yield return MotorLine(car, car.Engine, car.Equipment);
                }
                break;
            case OfferPreview.Bike:
                // Bikes share m_Cars with the cars, for conversion, panel and removal alike.
                if (new BikeRewardConvertor(m_Cars).GetReward(rewards).Object is Bike bike)
                {
                    Offer(bike, bike.Engine, bike.Equipment);
                    m_Cars.CreateBikePanelOffer(bike);
                    m_RemovePreviews.Add(() => m_Cars.RemovePanel(bike));
                    yield return MotorLine(bike, bike.Engine, bike.Equipment);
                }
                break;
            case OfferPreview.Apartment:
                if (new ApartmentRewardConvertor(m_Apartments).GetReward(rewards).Object is Apartment home)
                {
                    home.SetDescription(traits.ApartmentDescriptionKey);
                    // Apartments do not go through the Offer helpers, which take a Vehicle, so the
                    // tap is set here.
                    home.OnClickAction = _ => ShowOfferWindow();
                    m_Apartments.CreateApartmentPanelOffer(home);
                    m_RemovePreviews.Add(() => m_Apartments.RemovePanel(home));
                    yield return new OfferBundleLine(
                        home.IconSprite,
                        home.Rarity,
                        LocalizeStub.Localize(home.Name),
                        [LocalizeStub.Localize("offer/apartment")]
                    );
                }
                break;
            case OfferPreview.Card:
                // Both steps must succeed: the rewards hold a card, and ShowOfferCard returns one
                // for its id. It runs only after the first test passes, and it receives the tap
                // action directly.
                if (
                    new CardRewardConvertor().GetReward(rewards) is { IsExist: true } id
                    && ShowOfferCard(id.Object, ShowOfferWindow) is { } card
                )
                {
                    yield return new OfferBundleLine(
                        card.GetSprite(),
                        Items.ItemRarity.None,
                        card.GetTitle(),
                        [LocalizeStub.Localize("offer/card_skin")]
                    )
                    {
                        IsCard = true,
                    };
                }
                break;
        }
    }

    /// <summary>
    /// For planes and yachts: the team label is localized and the design is used as it stands. A
    /// null design leaves the text ending in " | ".
    /// </summary>
    private void Offer(Vehicle vehicle, string teamKey, string? design)
    {
        vehicle.Description = $"{LocalizeStub.Localize(teamKey)} | {design}";
        vehicle.OnClickAction = _ => ShowOfferWindow();
    }

    /// <summary>
    /// For cars and bikes; the argument types choose between the two overloads. A missing engine or
    /// equipment leaves its side of the bar empty.
    /// </summary>
    private void Offer(Vehicle vehicle, Vehicles.Engine? engine, Equipment? equipment)
    {
        vehicle.Description = $"{engine?.Name} | {equipment?.Text}";
        vehicle.OnClickAction = _ => ShowOfferWindow();
    }

    /// <summary>
    /// Lists the engine first, then the equipment under the label chosen by the offer's traits. A
    /// missing part keeps its label with an empty value.
    /// </summary>
    private OfferBundleLine MotorLine(Vehicle vehicle, Vehicles.Engine? engine, Equipment? equipment) =>
        Line(
            vehicle,
            OfferBundleLine.LabelLine(OfferBundleLine.EngineTypeKey, engine?.Name ?? ""),
            OfferBundleLine.LabelLine(traits.EquipmentLabelKey, equipment?.Text ?? "")
        );

    /// <summary>
    /// Uses the vehicle's name unchanged, whereas the apartment's name is a key that is localized
    /// first.
    /// </summary>
    private static OfferBundleLine Line(Vehicle vehicle, params string[] details) =>
        new(vehicle.IconSprite, vehicle.Rarity, vehicle.Name, details);
}
