#!/usr/bin/env python3
"""Builds assets/Sounds from the recipes: all of them, or those whose names start with one of the arguments."""
import sys
from multiprocessing import Pool

from kit import catalogue, master


def build(name):
    recipe = catalogue.RECIPES[name]
    master.write(master.finish(recipe.render(), recipe.level, recipe.loop), recipe.file, recipe.rate)


if __name__ == "__main__":
    names = catalogue.select(sys.argv[1:])
    with Pool() as pool:
        pool.map(build, names, chunksize=1)
    print(f"{len(names)} sounds written to {catalogue.FOLDER}")
