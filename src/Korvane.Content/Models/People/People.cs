/*
 * Describes each customer, cashier and restocker as a look and turns it into a body that many
 * figures can share. The lists are built once, when this class is first initialised, by passing
 * looks through Bodies, which hands each one to the PersonBody constructor. Customers are written
 * out in full, while employees start from the uniform that Staff returns and then override their
 * build. No scene object is made here: a caller picks a body from a list and calls its Build for
 * each figure it wants.
 */
namespace Korvane.Content;

/// <summary>The cast: shoppers, who also stroll along the street, and the staff.</summary>
public static class People
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the palette has to stay above the three lists
    /// that read it. Below them, a colour would still hold its default value when the looks were
    /// put together, and the bodies would be modelled in that.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xF6D2B8);
    private static readonly Color Peach = Color.Hex(0xEDBB98);
    private static readonly Color Olive = Color.Hex(0xD6A378);
    private static readonly Color Tan = Color.Hex(0xB97F55);
    private static readonly Color Brown = Color.Hex(0x8F5E3F);
    private static readonly Color Deep = Color.Hex(0x6E4630);

    /// <summary>
    /// Hair colours are used for more than hair: the face painter draws beard and moustache in the
    /// same colour and the eyebrows in a darker shade of it.
    /// </summary>
    private static readonly Color Raven = Color.Hex(0x26211F);
    private static readonly Color Chestnut = Color.Hex(0x5E3B24);
    private static readonly Color Ginger = Color.Hex(0xC45F28);
    private static readonly Color Blond = Color.Hex(0xE5BE63);
    private static readonly Color Silver = Color.Hex(0xD3D3D6);

    /// <summary>
    /// Clothing colours that several looks share; Chalk and Charcoal also make up the staff
    /// uniform, so changing either alters customers and staff together.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0x3F5F8F);
    private static readonly Color Charcoal = Color.Hex(0x383D47);
    private static readonly Color Khaki = Color.Hex(0xB9A277);
    private static readonly Color Chalk = Color.Hex(0xF2F0EA);

    /// <summary>
    /// A property left out keeps the default from PersonLook: height 1.72, girth 1, dark shoes and
    /// a red accent. The banker sets no accent, for example, so his tie is red. Accent is a single
    /// colour per look, which is why the student's cap and backpack match.
    /// </summary>
    public static IReadOnlyList<PersonBody> Customers { get; } = Bodies(
        new("Student", Peach)
        {
            Hair = (HairStyle.Short, Chestnut),
            Top = (Garment.Jumper, Color.Hex(0xF2B632)),
            Legs = (Legwear.Trousers, Denim),
            Girth = 0.92f,
            Shoes = Chalk,
            Accent = Color.Hex(0x2F6FD0),
            Extras = Extras.Cap | Extras.Backpack,
        },
        new("Grandmother", Fair)
        {
            Hair = (HairStyle.Bun, Silver),
            Top = (Garment.Jacket, Color.Hex(0x9C74C4)),
            Legs = (Legwear.Skirt, Color.Hex(0x54466B)),
            Height = 1.58f,
            Girth = 1.1f,
            Extras = Extras.Glasses | Extras.Lashes,
        },
        new("Banker", Deep)
        {
            Hair = (HairStyle.Short, Raven),
            Top = (Garment.Suit, Color.Hex(0x2D4470)),
            Legs = (Legwear.Trousers, Color.Hex(0x2D4470)),
            Height = 1.83f,
            Extras = Extras.Glasses,
        },
        new("Runner", Tan)
        {
            Hair = (HairStyle.Ponytail, Raven),
            Top = (Garment.TShirt, Color.Hex(0xF0568C)),
            Legs = (Legwear.Shorts, Charcoal),
            Height = 1.67f,
            Girth = 0.86f,
            Shoes = Color.Hex(0x3FD0C9),
            Extras = Extras.Lashes,
        },
        new("Builder", Peach)
        {
            Hair = (HairStyle.Short, Ginger),
            Top = (Garment.Jacket, Color.Hex(0xC43D32)),
            Legs = (Legwear.Trousers, Denim),
            Height = 1.8f,
            Girth = 1.22f,
            Shoes = Color.Hex(0x8A5A2B),
            Accent = Charcoal,
            Extras = Extras.Beard | Extras.Beanie,
        },
        new("Painter", Brown)
        {
            Hair = (HairStyle.Curls, Raven),
            Top = (Garment.TShirt, Color.Hex(0xFF8A3D)),
            Legs = (Legwear.Skirt, Color.Hex(0x1F9AA0)),
            Height = 1.69f,
            Girth = 0.95f,
            Shoes = Chalk,
            Extras = Extras.Lashes,
        },
        new("Grandfather", Olive)
        {
            Hair = (HairStyle.Balding, Silver),
            Top = (Garment.Jumper, Color.Hex(0x8B6B48)),
            Legs = (Legwear.Trousers, Color.Hex(0x6D7178)),
            Height = 1.68f,
            Girth = 1.18f,
            Extras = Extras.Moustache,
        },
        new("Teacher", Fair)
        {
            Hair = (HairStyle.Long, Blond),
            Top = (Garment.Jumper, Color.Hex(0x62B4E8)),
            Legs = (Legwear.Trousers, Chalk),
            Height = 1.71f,
            Girth = 0.9f,
            Shoes = Color.Hex(0xA5683A),
            Extras = Extras.Scarf | Extras.Lashes,
        },
        new("Surfer", Olive)
        {
            Hair = (HairStyle.Quiff, Blond),
            Top = (Garment.TShirt, Color.Hex(0x35C2B0)),
            Legs = (Legwear.Shorts, Khaki),
            Height = 1.78f,
            Shoes = Color.Hex(0xE2574C),
        },
        new("Editor", Peach)
        {
            Hair = (HairStyle.Bob, Raven),
            Top = (Garment.Jacket, Charcoal),
            Legs = (Legwear.Skirt, Color.Hex(0xC9364A)),
            Height = 1.64f,
            Girth = 0.88f,
            Extras = Extras.Lashes,
        });

    /// <summary>
    /// The with expressions copy the uniformed look and replace only what they name. Setting Extras
    /// in one would drop the apron that Staff has added, so extras go in as an argument instead.
    /// </summary>
    public static IReadOnlyList<PersonBody> Cashiers { get; } = Bodies(
        Staff("Cashier with a bob", Fair, HairStyle.Bob, Ginger, Extras.Lashes) with { Height = 1.67f, Girth = 0.9f },
        Staff("Cashier with a quiff", Tan, HairStyle.Quiff, Raven, Extras.Glasses),
        Staff("Cashier with a bun", Deep, HairStyle.Bun, Raven, Extras.Lashes) with { Height = 1.7f },
        Staff("Cashier with a moustache", Peach, HairStyle.Short, Chestnut, Extras.Moustache) with { Girth = 1.12f });

    /// <summary>
    /// Each of them wears a cap, which takes the accent colour and therefore matches the apron.
    /// </summary>
    public static IReadOnlyList<PersonBody> Restockers { get; } = Bodies(
        Staff("Bearded restocker", Olive, HairStyle.Short, Chestnut, Extras.Cap | Extras.Beard) with { Girth = 1.12f },
        Staff("Restocker with a ponytail", Fair, HairStyle.Ponytail, Blond, Extras.Cap | Extras.Lashes) with { Girth = 0.9f },
        Staff("Tall restocker", Brown, HairStyle.Short, Raven, Extras.Cap) with { Height = 1.84f });

    /// <summary>
    /// Keeps the order of the looks, one body to each. The constructor models a separate set of
    /// body parts for every look, so a new entry costs meshes and a painted face, not only a line
    /// in a list.
    /// </summary>
    private static PersonBody[] Bodies(params PersonLook[] looks) => Array.ConvertAll(looks, look => new PersonBody(look));

    /// <summary>
    /// The uniform: white T-shirt, charcoal trousers, green accent. The apron flag is combined with
    /// whatever extras are passed, so Glasses (1) becomes 257 and both tests succeed. Height, girth
    /// and shoes stay at their defaults unless the caller overrides them.
    /// </summary>
    private static PersonLook Staff(string name, Color skin, HairStyle style, Color hair, Extras extras) => new(name, skin)
    {
        Hair = (style, hair),
        Top = (Garment.TShirt, Chalk),
        Legs = (Legwear.Trousers, Charcoal),
        Accent = Color.Hex(0x1E9E6A),
        Extras = extras | Extras.Apron,
    };
}
