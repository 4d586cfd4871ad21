System.Console.WriteLine("Fusegrid");
