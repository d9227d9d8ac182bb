"""The list of every sound, filled by the recipe files as they are imported."""
import importlib
import zlib
from dataclasses import dataclass
from functools import partial
from pathlib import Path
from typing import Callable

from . import signals

TOOL = Path(__file__).resolve().parents[1]
FOLDER = TOOL.parents[1] / "assets" / "Sounds"
RECIPES = {}


@dataclass(frozen=True)
class Recipe:
    name: str
    make: Callable
    level: float
    loop: bool
    rate: int

    @property
    def file(self):
        return FOLDER / f"{self.name}.ogg"

    def render(self):
        # Seeded by name, so that a sound does not change when another is added.
        signals.rng.seed(zlib.crc32(self.name.encode()))
        return self.make()


@dataclass(frozen=True)
class Family:
    """A folder of sounds of one loudness. An instance is the decorator that registers a recipe in it."""
    folder: str
    level: float
    rate: int = signals.RATE

    def add(self, name, make, gain=0, loop=False):
        path = f"{self.folder}/{name}"
        if path in RECIPES:
            raise ValueError(f"Two recipes are called {path}.")
        RECIPES[path] = Recipe(path, make, self.level + gain, loop, self.rate)

    def __call__(self, gain=0, loop=False, takes=0):
        """Registers `big_blast` as BigBlast. With `takes`, as BigBlast_1 and so on, passing the take from 0."""
        def register(make):
            name = make.__name__.title().replace("_", "")
            if not takes:
                self.add(name, make, gain, loop)
            for take in range(takes):
                self.add(f"{name}_{take + 1}", partial(make, take), gain, loop)
            return make
        return register


def select(prefixes):
    names = [name for name in RECIPES if name.startswith(tuple(prefixes) or "")]
    if not names:
        raise SystemExit(f"No sound starts with {' or '.join(prefixes)}.")
    return names


for recipe_file in sorted((TOOL / "recipes").glob("*.py")):
    importlib.import_module(f"recipes.{recipe_file.stem}")
