/*
 * Builds the overlay for a single pet: its three forms, its level and experience, and the buttons
 * to search, feed and summon. Build hands the controls to a pet_Item, which supplies the click
 * handlers and is the component returned. A pet_update on the forms node gets the three models,
 * and Caption writes the pet's texts and bar when it is enabled. The search click alone takes a
 * detour, through StartSearch.
 */
namespace Pinetrail.Content;

/// <summary>A card for one pet.</summary>
static class PetCard
{
    public static Node Build(int pet) =>
        Panels.Overlay(root =>
        {
            var card = root.Frame(PetShop.GetPetName(pet, ""), new(440, 600)).PopsIn();
            var forms = card.Group("forms", new(0, 10));
            forms.Picture("stump", new(0, -10), 220);
            forms.Add(
                new pet_update
                {
                    petIIndex = pet,
                    type1 = Form(1),
                    type2 = Form(2),
                    type3 = Form(3),
                }
            );

            // Search, hurry and collect share one place, so only one of them can be visible at a
            // time without overlap; the card is built with search showing.
            var search = card.Button(pet_Item.SearchCaption, "search", null, new(-96, -214), Hue.Blue, 180, 68);
            var hurry = card.Button(pet_Item.HurryCaption, "next", null, new(-96, -214), Hue.Purple, 180, 68).Hidden();
            var collect = card.Button(pet_Item.CollectCaption, "chest", null, new(-96, -214), Hue.Orange, 180, 68)
                .Hidden();
            var feed = card.Button(pet_Item.FeedCaption, "strawberry", null, new(96, -214), Hue.Green, 180, 68);
            var summon = card.RoundButton("flag", null, new(146, 180), Hue.Orange, 72, "召唤");
            var skill = card.Well(new(0, -132), new(360, 52));
            var reward = card.Group("reward");
            var prize = reward.Card(new(0, 70), new(240, 220), "card-gold").PopsIn();
            var item = new pet_Item
            {
                petIndex = pet,
                buttonSearch = search.Node,
                buttonsearchSpeed = hurry.Node,
                getRewardButton = collect.Node,
                searchLabel = search.Caption,
                searchCD = card.Note("", new(-96, -170), 18, 170),
                buttonHatch = feed.Node,
                hatchLabel = feed.Caption,
                hatchCD = card.Note("", new(104, -170), 18, 130),
                hatchSprite = card.Picture("clock", new(28, -170), 24).Hidden(),
                buttonCall = summon.Node,
                skillInronduce = skill,
                EXP = card.Bar(new(50, -76), 250, height: 30),
                levelLabel = card.Text("", new(-130, -76), 26, 100),
                rewardContent = reward.Hidden(),
                rewardSprite = prize.Picture("8", new(0, 24), 120),
                rewardNumLabel = prize.Text("", new(0, -66), 36, 200),
                effects = [card.Sparkles(new(-96, -214), 90), card.Sparkles(new(0, 100), 130)],
            };
            // Comes after the item because Caption reads petIndex, the level label and the bar
            // from it.
            root.Add(new Caption(item, skill.Note("", default, 24, 330)));
            search.OnClick(() => StartSearch(item));
            hurry.OnClick(item.searchSpeed);
            collect.OnClick(item.getPetReward);
            feed.OnClick(item.petUpdate);
            summon.OnClick(item.setCurPet);
            prize.Clickable(item.closeReward);
            return item;

            // Each call adds a slot at the same point, so pet_update is given three models that
            // stand in one place.
            Node Form(int form) => forms.ModelSlot(default, zoom: 46).Showing(PetModels.Build(pet, form));
        });

    /// <summary>
    /// Swaps the search button for the hurry button behind it, once the item's own Search and
    /// setReward have run. The swap needs both nodes to be set on the item.
    /// </summary>
    static void StartSearch(pet_Item card)
    {
        card.Search();
        card.setReward();
        (card.buttonSearch.Active, card.buttonsearchSpeed.Active) = (false, true);
    }

    /// <summary>Writes the pet's level, experience and skill whenever its card is shown.</summary>
    sealed class Caption(pet_Item card, Label skill) : Component
    {
        protected override void Enabled()
        {
            var pet = card.petIndex;
            (card.levelLabel.Text, skill.Text) = ($"等级:{Pet_Manager.GetPetLevel(pet)}", PetDisplay.Row(pet).skill);
            // The cast gives a fraction even where both numbers are whole: 30 of 120 sets the bar
            // to 0.25, where whole division would give 0.
            card.EXP.Value = (float)Pet_Manager.GetPetCurExp(pet) / Pet_Manager.GetPetNeedExp(pet);
        }
    }
}
