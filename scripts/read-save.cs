// Prints a summary of a save file, for the real-window checks: dotnet run scripts/read-save.cs -- path/to/ZOV.sav
#:project ../src/Vesk.Game/Vesk.Game.csproj
#:property PublishAot=false

using Vesk.Game.State.Saving;

var save = SaveFormat.Decode(File.ReadAllBytes(args[0]));
var cards = save.cardInventory.Index().Where(flag => flag.Item).Select(flag => flag.Index + 1);
Console.WriteLine($"computer {save.cardsGamesWon}/{save.cardsGamesPlayed} "
    + $"online {save.onlineGamesWon}/{save.onlineGamesPlayed} cards {string.Join(',', cards)}");
