System.Console.WriteLine("ArtGen");
